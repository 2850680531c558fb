namespace Tessaroth.Game.Data;

/// <summary>The tower floor that the player takes on next.</summary>
public static class TowerManager
{
    const int SeedLimit = 100_000_000;
    const int PuzzleHpMul = 2;

    static TowerData? towerData;

    public static int curLevel { get; set; } = 1;

    /// <summary>The opponents' decks; the first is floor 1's.</summary>
    public static IReadOnlyList<IReadOnlyList<int>> decks => GameContext.Data.TowerDecks;

    /// <summary>The floor built last.</summary>
    public static TowerBase? curTower { get; private set; }

    public static TowerNormal? curTowerNormal => curTower as TowerNormal;
    public static TowerOneKey? curTowerOneKey => curTower as TowerOneKey;

    static TowerGenerator Generator => new(GameContext.Data, towerData ??= TowerData.LoadBuiltIn(), CardManager.cardOpenLevel);

    /// <summary>Builds the floor of <see cref="curLevel"/>, unless it is the current one: a lost floor is retried as it was.</summary>
    public static void LoadTowerData()
    {
        if (curTower?.level == curLevel)
            return;

        curTower = Generator.Build(curLevel, NewSeed());
        if (curTowerNormal is { } floor)
            Register(floor.opp);
    }

    public static int[] GetRandomCardDeck(Mt1994Engine randEngine) => Generator.DrawDeck(curLevel, randEngine);

    public static int GetRandomAvatar(Mt1994Engine randEngine) => Generator.DrawAvatar(randEngine);

    public static Item? GetReward() => curTower?.reward;

    public static string GetConditionString() => curTower switch
    {
        TowerOneKey puzzle => "targetCombo".ToLocal(puzzle.targetCombo),
        TowerNormal { condition: ETowerCondition.NoTileAttr } floor => WinWith("towNoAttrTile", floor.conditionAttr),
        TowerNormal { condition: ETowerCondition.CardAttrOnly } floor => WinWith("towOnlyAttrCard", floor.conditionAttr),
        TowerNormal => "targetWin".ToLocal(),
        _ => "",
    };

    /// <summary>Starts the current floor's battle.</summary>
    public static void PrepareBattle(int[] deck)
    {
        var floor = curTower ?? throw new InvalidOperationException("No tower floor has been built.");
        var info = new GameInfo
        {
            gameType = EGame.Tower,
            firstPlayer = PlayerContext.player.id,
            blessAttr = PlayerContext.blessedAttr,
            player1 = LocalSide(deck),
            player2 = curTowerNormal?.opp ?? Register(TowerGenerator.Sentinel(floor.level, NewSeed())),
            mobHPMulArena = curTowerNormal?.hpMul ?? PuzzleHpMul,
            floor = floor.Rules,
        };

        // Left over from a re-entry, this would have the new boards wait for a snapshot.
        GameCore.bContinue = false;
        GameCore.coreToLoad = new GameCore { gameInfo = info };
        GameManager.LoadScene("GameNormal");
    }

    static GamePlayer LocalSide(int[] deck) => new()
    {
        profile = PlayerContext.player.ToProfile(),
        randSeed = NewSeed(),
        deck = deck,
        deckRank = [.. deck.Select(CardManager.GetCardRank)],
        critDmg = CardManager.GetCriticalDmg(),
    };

    /// <summary>Every floor's opponent has the same id, so the one record takes on this floor's name and looks.</summary>
    static GamePlayer Register(GamePlayer sentinel)
    {
        var user = User.AddUser(sentinel.profile.id, sentinel.profile.name);
        user.avatarId = sentinel.profile.avatarId;
        user.frameId = sentinel.profile.frameId;
        return sentinel;
    }

    static string WinWith([TextKey] string conditionKey, EAttr attr) =>
        $"{conditionKey.ToLocal(Utils.GetAttrString(attr))}\n{"targetWin".ToLocal()}";

    static int NewSeed() => Random.Shared.Next(SeedLimit);
}
