/*
 * Plays a board by pointer: with no drag under way, Play solves the board, presses at the path's
 * start and queues the rest; each later call moves one point.
 */
using System.Numerics;
using Tessaroth.Engine;
using Tessaroth.Game.Battle;
using Tessaroth.Rules.Battle;

namespace Tessaroth.Tools;

/// <summary>Drags the solver's paths with the pointer, a little in each frame.</summary>
sealed class SolverHand(InputRouter input)
{
    const int FramesPerCell = 4, MostCombos = 8;

    readonly AISolve solver = new();
    readonly Queue<Vector2> points = [];

    public bool IsDragging => points.Count > 0;

    public void Play(uBoardManager side)
    {
        if (points.TryDequeue(out var point))
        {
            input.PointerMove(point);
            // The point is already dequeued, so an empty queue means it was the last.
            if (!IsDragging)
                input.PointerUp(point);
        }
        else if (side is { boardState: EBoardState.None, bd: { keyCount: > 0 } board })
        {
            Press([.. solver.SolveNow(board.board, MostCombos).ToDrags(0).Select(sample => side.GetTilePos(sample.p.x, sample.p.y))]);
        }
    }

    void Press(List<Vector2> path)
    {
        // A single point would press but queue nothing, so no release would follow.
        if (path.Count < 2)
            return;
        input.PointerDown(path[0]);
        foreach (var (from, to) in path.Zip(path.Skip(1)))
        {
            // Starts at 1 because the pointer is already at from; frames 1 to 4 give 0.25 to 1,
            // ending on the cell.
            for (var frame = 1; frame <= FramesPerCell; frame++)
                points.Enqueue(Vector2.Lerp(from, to, (float)frame / FramesPerCell));
        }
    }
}
