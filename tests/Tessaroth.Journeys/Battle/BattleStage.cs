namespace Tessaroth.Journeys;

/// <summary>Battles with chosen decks on the real screen, which the server knows nothing of.</summary>
static class BattleStage
{
    const long RivalId = 777;

    public static readonly int[] PlainDeck = [15, 18, 15, 18, 15];

    public static GameCore Core => GameCore.instance;

    public static int CardWith(ESkill skill) => CardManager.cardStuffs.First(card => card.skill == skill).id;

    public static int[] Deck(params ESkill[] skills) => [.. skills.Select(CardWith).Concat(PlainDeck).Take(GamePlayer.DeckSize)];

    /// <param name="aiCombos">The strength of the AI on the other side; without it that side makes no move.</param>
    public static uBattleManager Stage(this Player player, EGame mode, int[] own, int[] other, float? aiCombos = null, int hpMul = 1)
    {
        var rival = new PlayerProfile(RivalId, "Player40211") { clanName = "Night Owls", avatarId = 9 };
        var info = new GameInfo
        {
            gameType = mode,
            firstPlayer = PlayerContext.player.id,
            mobHPMulArena = hpMul,
            player1 = new() { profile = PlayerContext.player.ToProfile(), deck = own, deckRank = [1, 1, 1, 1, 1], randSeed = 11 },
            player2 = new() { profile = rival, deck = other, deckRank = [1, 1, 1, 1, 1], randSeed = 12 },
        };
        (info.player2.bAI, info.player2.fAITargetCombo) = (aiCombos != null, aiCombos ?? 0);
        PlayerContext.bWithServer = false;
        GameCore.coreToLoad = new GameCore { gameInfo = info };
        player.Await(Scenes.Load(SceneNames.BattleOf(mode)).Completion);
        return player.WaitForBattle();
    }

    /// <summary>Gives both sides more lives than any test can lose.</summary>
    public static void MakeImmortal() => Core.bd[0].life = Core.bd[1].life = 1000;

    public static void RaiseCards(Board board, int levels)
    {
        foreach (var card in board.cards)
        {
            card.levelAdd += levels;
            card.LevelUp(Core.gameTick, 0);
        }
    }

    /// <summary>Puts a monster on both roads, at a share of their length.</summary>
    public static void Spawn(EMonster type, float at)
    {
        foreach (var board in Core.bd)
            board.SpawnMonster(type, Core.gameTick, at.ToPos(), ESpawnMonster.normal);
    }

    public static Sprite?[] Pictures(this uBoardManager side) => [.. side.tiles.Cast<Tile>().Select(tile => tile.sr.Sprite)];

    public static Sprite?[] PicturesOf(this uBoardManager side, EAttr[,] grid) => [.. grid.Cast<EAttr>().Select(side.GetOrbSprite)];

    public static void Shoot(this Player player, string name) => player.SavePicture($"artifacts/battle/{name}.png");
}
