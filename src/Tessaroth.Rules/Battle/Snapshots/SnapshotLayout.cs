namespace Tessaroth.Rules.Battle;

/// <summary>
/// What a snapshot holds, in order, and the checks that keep a damaged or forged one from crashing or hanging a battle.
/// Any change here needs a new <see cref="Version"/>.
/// </summary>
static partial class SnapshotLayout
{
    const int Version = 1;

    /// <summary>Days of battle, and still far from where tick arithmetic overflows.</summary>
    const int LastTick = 1_000_000_000;

    /// <summary>
    /// How far real time may be ahead of the clock. The next frame catches all of it up at once, so it must stay a few seconds;
    /// a core that was saved is never ahead by more than a step.
    /// </summary>
    const float LongestBacklogSeconds = 5;

    public static void Whole(SnapshotStream s, GameCore core)
    {
        s.Require(s.Pass(Version) == Version, "another version");
        SetUp(s, core.Info);
        if (s.IsReading)
            Array.ForEach(core.bd, board => board.Seat(core.PlayerOf(board)));

        Simulation(s, core);
        s.Float(ref core.curTime);
        s.Require(core.curTime >= 0 && core.curTime <= core.gameTick.ToSec() + LongestBacklogSeconds, "a wrong real time");
        s.UInt(ref core.stGameStart);
        s.Bool(ref core.freezeCore);
        s.Bool(ref core.bGameStarted);
    }

    /// <summary>The part on which both phones agree at every step.</summary>
    public static void Simulation(SnapshotStream s, GameCore core)
    {
        s.Int(ref core.gameTick, 0, LastTick);
        s.Int(ref core.lastUpdateTick, 0, core.gameTick);
        s.Int(ref core.waveIdx, 1, LastTick);
        s.Enum(ref core.state);
        s.Int(ref core.stateStartTick, 0, LastTick);
        Engine(s, ref core.bossRandom);
        s.Int(ref core.spawnNum, min: 0);
        s.Enum(ref core.nextBoss);
        s.Bool(ref core.gameEnd);
        s.Int(ref core.rubyEarned);
        s.Int(ref core.bossCount);
        s.Require(core.nextBoss == default || core.Tables.Stuffs.ContainsKey(core.nextBoss), "an unknown boss");
        s.Require(!core.Info.IsCoop || FitsCoopWave(core), "a phase that does not fit its wave");

        foreach (var board in core.bd)
            Side(s, board);
        Monsters(s, core);
    }

    static bool FitsCoopWave(GameCore core) =>
        (core.state is EGameState.ReadyBoss or EGameState.Boss) == (core.waveIdx % GameCore.CoopBossEvery == 0);

    static void SetUp(SnapshotStream s, GameInfo info)
    {
        s.Enum(ref info.gameType);
        s.Long(ref info.firstPlayer);
        Player(s, info.player1);
        Player(s, info.player2);
        s.Enum(ref info.blessAttr);
        s.Int(ref info.mobHPMulArena);

        var forbidden = (EAttr)s.Pass((int)info.floor.ForbiddenTile, (int)EAttr.none, (int)EAttr.dark);
        var preset = s.Pass(info.floor.PresetBoard != null) ? info.floor.PresetBoard ?? Tiles.NewGrid() : null;
        if (preset != null)
            Grid(s, preset);
        if (s.IsReading)
            info.floor = preset == null ? FloorRules.Normal(forbidden) : FloorRules.OneKey(preset);
    }

    static void Player(SnapshotStream s, GamePlayer player)
    {
        player.profile = Profile(s, player.profile);
        s.Int(ref player.randSeed);
        s.Ints(player.deck.AsSpan(0, GamePlayer.DeckSize));
        s.Ints(player.deckRank.AsSpan(0, GamePlayer.DeckSize));
        s.Int(ref player.critDmg);
        s.Int(ref player.clanCritDmg);
        s.Bool(ref player.bAI);
        s.Float(ref player.fAITargetCombo);
    }

    static PlayerProfile Profile(SnapshotStream s, PlayerProfile profile) => new(s.Pass(profile.id), s.Pass(profile.name))
    {
        clanId = s.Pass(profile.clanId),
        clanName = s.Pass(profile.clanName),
        avatarId = s.Pass(profile.avatarId),
        frameId = s.Pass(profile.frameId),
        maxArenaId = s.Pass(profile.maxArenaId),
        trophies = s.Pass(profile.trophies),
        playerTag = s.Pass(profile.playerTag),
        criticalDamage = s.Pass(profile.criticalDamage),
        isStatsLoaded = s.Pass(profile.isStatsLoaded),
        victories = s.Pass(profile.victories),
        defeats = s.Pass(profile.defeats),
    };

    static void Engine(SnapshotStream s, ref Mt1994Engine engine)
    {
        var (seed, seq) = engine.GetObjectData();
        s.Int(ref seed);
        s.UInt(ref seq);
        if (s.IsReading)
            engine = new Mt1994Engine(seed, seq);
    }

    static void AttackerCode(SnapshotStream s, ref int code)
    {
        s.Int(ref code);
        s.Require(Attacker.BoardIndex(code) is 0 or 1 && Attacker.CardPos(code) < GamePlayer.DeckSize, "an unknown attacker");
    }
}
