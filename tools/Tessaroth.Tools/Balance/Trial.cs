using Tessaroth.Rules.Battle;
using Tessaroth.Rules.Data;

namespace Tessaroth.Tools;

/// <summary>A battle that the solver has played out on both sides, and what was seen of it from the first entrant's side.</summary>
sealed class Trial
{
    const int LongestTicks = 3_600_000;
    const int MostThreads = 6;

    readonly Board mine;
    readonly SolverPlayer me;
    readonly SolverPlayer other;
    readonly int startingLives;
    int ticksPastHalfway;

    Trial(GameData data, GameInfo setUp, Entrant first, Entrant second, Random random)
    {
        (First, Second) = (first, second);
        (setUp.player1, setUp.player2) = (first.Seat(1, random), second.Seat(2, random));
        setUp.player2.bAI = true;
        setUp.firstPlayer = random.Next(1, 3);
        setUp.blessAttr = (EAttr)random.Next(Tiles.ColorCount);
        Core = GameCore.Start(new UnattendedHost(data.Battle), setUp);
        mine = Core.BoardOf(1);
        startingLives = mine.life;
        (me, other) = (new SolverPlayer(mine, first, random), new SolverPlayer(mine.oppBd, second, random));
        while (!Core.gameEnd && Core.gameTick < LongestTicks)
            Step();
    }

    public Entrant First { get; }

    public Entrant Second { get; }

    public GameCore Core { get; }

    public bool Won => Core.Winner == mine;

    /// <summary>Whether the side that won had lost a life by the end.</summary>
    public bool Close => Core.Winner is { } winner && winner.life < startingLives;

    public double Seconds => Core.gameTick / 1000.0;

    public double CombosPerDrag => (double)mine.comboCount / Math.Max(mine.dragCount, 1);

    public double KeylessShare => (double)me.KeylessTicks / Core.gameTick;

    /// <summary>The share of the time in which a monster was on the second half of the road.</summary>
    public double PressureShare => (double)ticksPastHalfway / Core.gameTick;

    public bool EndedByBoss => Core.state == EGameState.Boss;

    public BattleRecords Records => Core.GetAIArgs(mine);

    public static Trial Versus(GameData data, Entrant first, Entrant second, int hpFactor, Random random) =>
        new(data, new GameInfo { gameType = EGame.PVP, mobHPMulArena = hpFactor }, first, second, random);

    public static Trial Coop(GameData data, Entrant first, Entrant second, Random random, int hpFactor = 1) =>
        new(data, new GameInfo { gameType = EGame.Coop, mobHPMulArena = hpFactor }, first, second, random);

    public static Trial Floor(GameData data, Entrant climber, TowerNormal floor, Random random) => new(
        data, new GameInfo { gameType = EGame.Tower, mobHPMulArena = floor.hpMul, floor = floor.Rules },
        climber, Entrant.Of(floor.opp), random);

    /// <summary>
    /// Plays trials side by side, leaving some processors to the rest of the machine. Each has a seed of its own, so a run
    /// repeats whatever their order.
    /// </summary>
    public static List<Trial> Many(int count, Func<Random, Trial> play) =>
    [
        .. Enumerable.Range(0, count).AsParallel().AsOrdered().WithDegreeOfParallelism(Math.Min(Environment.ProcessorCount, MostThreads))
            .Select(number => play(new Random(Scatter(number)))),
    ];

    // Neighbouring seeds give System.Random related streams.
    static int Scatter(int number) => new Mt1994Engine(number).NextInt32(int.MaxValue);

    void Step()
    {
        me.Step();
        other.Step();
        Core.UpdateTick(GameCore.updateIntervalTick);
        if (mine.monsters.Exists(monster => monster.pos > GameCore.posEnd / 2))
            ticksPastHalfway += GameCore.updateIntervalTick;
    }
}
