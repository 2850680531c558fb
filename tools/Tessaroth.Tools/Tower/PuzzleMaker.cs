using Tessaroth.Rules.Battle;
using Tessaroth.Rules.Data;

namespace Tessaroth.Tools;

/// <summary>Makes the one-move floors: it paints a shape many times and keeps the hardest board that suits the floor.</summary>
static class PuzzleMaker
{
    const int Paintings = 40;
    const int UnhurriedEvery = 3;
    const int FewestColours = 3;
    const int FirstWildcards = 3, FloorsPerWildcard = 25;
    const int SmallChest = 1, LargeChest = 2, FirstLargeChestFloor = 100;

    /// <summary>Raises the first steps of the climb, where a player learns fastest.</summary>
    const double Easing = 0.6;

    /// <summary>Close together at first, and never on a floor with a condition.</summary>
    static readonly int[] Floors = [4, 8, 12, .. Enumerable.Sequence(18, 98, 5), .. Enumerable.Sequence(108, 698, 10)];

    static readonly UnattendedHost Host = new(GameData.LoadBuiltIn().Battle);
    static readonly Climb Timed = new(Combos: (2, 7), Steps: (3, 18));
    static readonly Climb Unhurried = new(Combos: (3, 10), Steps: (6, AISolve.MAX_TURN - 1));

    /// <summary>The target, and the most steps that reaching it may take, on the first floor and on the last.</summary>
    sealed record Climb((int First, int Last) Combos, (int First, int Last) Steps);

    public static List<Puzzle> All() => [.. Enumerable.Range(0, Floors.Length).AsParallel().AsOrdered().Select(Make)];

    static Puzzle Make(int number)
    {
        int Between((int First, int Last) range) =>
            range.First + (int)Math.Round((range.Last - range.First) * Math.Pow(number / (Floors.Length - 1.0), Easing));

        var (floor, is60) = (Floors[number], number % UnhurriedEvery == UnhurriedEvery - 1);
        var (climb, shape) = (is60 ? Unhurried : Timed, ShapeOf(number));
        var (random, solver) = (new Mt1994Engine(floor), new AISolve());
        for (var target = Math.Min(Between(climb.Combos), shape.MostCombos); target > 0; target--)
        {
            var hardest = Enumerable.Range(0, Paintings)
                .Select(_ => shape.Paint(Between((FewestColours, Tiles.ColorCount)), random))
                .Select(grid => (Grid: grid, Path: solver.SolveNow(grid, target).ToDrags(0)))
                .Where(tried => tried.Path.Count - 1 <= Between(climb.Steps) && Solves(tried.Grid, tried.Path, target))
                .Select(tried => new Puzzle(floor, tried.Grid, target, is60, tried.Path.Count - 1, Reward(floor, is60)))
                .MaxBy(puzzle => puzzle.Steps);
            if (hardest is not null)
                return hardest;
        }

        throw new InvalidOperationException($"No puzzle was found for floor {floor}.");
    }

    static PuzzleShape ShapeOf(int number) =>
        PuzzleShape.Lessons.ElementAtOrDefault(number)
        ?? PuzzleShape.Gallery[(number - PuzzleShape.Lessons.Length) % PuzzleShape.Gallery.Length];

    /// <summary>Asks the battle itself, which joins touching groups a little differently from the solver.</summary>
    static bool Solves(EAttr[,] grid, List<Drag> path, int target)
    {
        if (path.Count == 0 || !grid[path[0].p.x, path[0].p.y].IsColor())
            return false;

        var setUp = new GameInfo { gameType = EGame.Tower, floor = FloorRules.OneKey(grid) };
        var board = GameCore.Start(Host, setUp).bd[0];
        var dragged = Tiles.NewGrid();
        return board.CheckDrag(path, dragged) && board.ProcessDrag(0, dragged) && board.comboCount >= target;
    }

    static Item Reward(int floor, bool is60) => is60
        ? new(EItemType.chest, floor < FirstLargeChestFloor ? SmallChest : LargeChest, 1)
        : new(EItemType.wildcard, (int)ERarity.normal, FirstWildcards + floor / FloorsPerWildcard);
}
