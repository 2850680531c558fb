using Tessaroth.Rules.Battle;

namespace Tessaroth.Tools;

/// <summary>
/// Plays one board on the battle's clock, with the choices and the timing of the game's AI opponent, or with a person's
/// pace: a drag whenever the pause since the last one has run out and a key is there.
/// </summary>
sealed class SolverPlayer
{
    const int ThinkingTicks = 1010;
    const int CellTicks = 70;
    const int HesitationTicks = 300;
    const int HesitationOdds = 10;
    const int HesitationBudgetTicks = 1000;

    readonly AISolve solver = new();
    readonly ComboDither dither = new();
    readonly Board board;
    readonly Entrant entrant;
    readonly Random random;

    /// <summary>A person's own timing, seeded by the battle.</summary>
    readonly Random? pace;

    List<Drag>? path;
    int releaseTick;
    int readyTick;

    public SolverPlayer(Board board, Entrant entrant, Random random)
    {
        (this.board, this.entrant, this.random) = (board, entrant, random);
        if (entrant.Person is { } person)
        {
            pace = new Random(random.Next());
            readyTick = Now + person.NextPause(pace);
        }
    }

    /// <summary>The time it has spent wanting to drag, without a key.</summary>
    public int KeylessTicks { get; private set; }

    int Now => board.core.gameTick;

    /// <summary>Call before each step of the core.</summary>
    public void Step()
    {
        if (path is not null)
        {
            if (Now >= releaseTick)
                Release(path);
        }
        else if (board.reservedLevelup is null or { boardUsed: true })
        {
            if (board.keyCount <= 0)
                KeylessTicks += GameCore.updateIntervalTick;
            else if (Now >= readyTick && board.cards.Any(card => card.finalLevel < CardAttack.maxLevel))
                PickUp();
        }
    }

    void PickUp()
    {
        var holeCards = (board.HaveCard(ESkill.Blackhole) ? 1 : 0) + (board.HaveCard(ESkill.Whitehole) ? 1 : 0);
        var cap = dither.NextCap(entrant.Combo, entrant.AllowsForHoles ? holeCards : 0);
        path = cap != ComboDither.RandomSwap && solver.SolveNow(board.board, cap).ToDrags(Now) is [_, ..] solved ? solved : AnySwap();

        if (entrant.Person is { } person)
        {
            Release(path);
            readyTick = Now + person.NextPause(pace!);
            return;
        }

        var hesitations = path.Skip(1).Count(_ => random.Next(HesitationOdds) == 0);
        releaseTick = Now + entrant.DelayTicks + ThinkingTicks + (path.Count - 1) * CellTicks
            + Math.Min(hesitations * HesitationTicks, HesitationBudgetTicks);
    }

    List<Drag> AnySwap()
    {
        var (right, up) = random.Next(2) == 0 ? (1, 0) : (0, 1);
        var (x, y) = (random.Next(Board.xSize - right), random.Next(Board.ySize - up));
        return [new(Now, x, y, true), new(Now, x + right, y + up, false)];
    }

    void Release(List<Drag> drag)
    {
        var grid = Tiles.NewGrid();
        board.CheckDrag(drag, grid);
        board.ProcessDrag(Now, grid);
        path = null;
    }
}
