/*
 * Draws a path as one image per cell over the tiles of the own board. Play builds a repeating
 * sequence that calls ShowLine with growing lengths, and ShowLine clears the children and draws
 * that much of the path afresh. Set posArray before Play, which takes the number of steps from it.
 */
namespace Tessaroth.Game.Battle;

/// <summary>An arrow that grows cell by cell along the path on which the player must drag a tile.</summary>
public sealed class LineArrow : Node
{
    const float PieceSize = 177, SecondsPerCell = 0.1f, SecondsWhole = 1;
    const int WholePath = -1;

    readonly Sprite? start = Piece("Start"), line = Piece("Line"), elbow = Piece("Elbow"), end = Piece("End");
    Tween? seq;

    public IReadOnlyList<Point> posArray { get; set; } = [];

    public int loopCount { get; set; } = 2;

    /// <summary>The arrow waits for <see cref="Play"/> instead of playing when it starts.</summary>
    public bool bPause { get; set; }

    public void Play()
    {
        // Without this a second sequence would draw into the same children as the one still
        // running.
        Stop();
        var timeline = new Sequence(this);
        // Eight cells take 0.8 s to grow and stand whole for 1 s more. Length 1 draws nothing, so
        // each round opens with an empty 0.1 s.
        foreach (var length in Enumerable.Range(1, posArray.Count))
            timeline.AppendCallback(() => ShowLine(length)).AppendInterval(SecondsPerCell);
        seq = timeline.AppendInterval(SecondsWhole).AppendCallback(DestroyChildren).SetLoops(loopCount);
    }

    public void Stop()
    {
        DestroyChildren();
        seq?.Kill();
    }

    /// <summary>Draws the path's first cells; -1 for all of them.</summary>
    public void ShowLine(int num)
    {
        DestroyChildren();
        if (num == WholePath)
            num = posArray.Count;
        // Start and end need a cell each, and StepTo(1) would fail on a path of fewer than two
        // points.
        if (num <= 1)
            return;

        var angle = Heading(StepTo(1));
        AddLine(start, posArray[0], angle);
        for (var i = 1; i < num - 1; i++)
        {
            var (entry, exit) = (StepTo(i), StepTo(i + 1));
            // With steps of one cell, an equal X in and out means no turn. In posArray1, (3, 4) is
            // entered by (1, 0) and left by (0, -1), so it gets an elbow.
            var isStraight = entry.X == exit.X;
            angle = (isStraight ? LineAngle(entry) : ElbowAngle(entry, exit)) ?? angle;
            AddLine(isStraight ? line : elbow, posArray[i], angle);
        }
        AddLine(end, posArray[num - 1], Heading(StepTo(num - 1)));
    }

    public void AddLine(Sprite? spr, Point pt, float ang)
    {
        if (uBattleManager.instance is { } battle)
            Add(new Image(spr).Sized(PieceSize).At(0, 0).Rotated(ang)).WorldPosition = battle.bm[0].GetTilePos(pt.x, pt.y);
    }

    protected override void OnStarted()
    {
        if (!bPause)
            Play();
    }

    static Sprite? Piece(string kind) => Resources.Sprite($"UI/Tutorial/arrow{kind}");

    static float Heading((int X, int Y) step) => step switch { ( > 0, _) => 0, ( < 0, _) => 180, (_, > 0) => 90, _ => -90 };

    static float? LineAngle((int X, int Y) step) => step switch { (0, _) => 90, (_, 0) => 0, _ => null };

    /// <summary>
    /// Each angle serves one corner walked either way: from x - 1 to y - 1, or back, gives 0.
    /// Longer steps match nothing, and the piece keeps the angle before it.
    /// </summary>
    static float? ElbowAngle((int X, int Y) entry, (int X, int Y) exit) => (entry, exit) switch
    {
        ((1, 0), (0, -1)) or ((0, 1), (-1, 0)) => 0,
        ((-1, 0), (0, -1)) or ((0, 1), (1, 0)) => 90,
        ((0, -1), (1, 0)) or ((-1, 0), (0, 1)) => 180,
        ((0, -1), (-1, 0)) or ((1, 0), (0, 1)) => -90,
        _ => null,
    };

    (int X, int Y) StepTo(int index) => (posArray[index].x - posArray[index - 1].x, posArray[index].y - posArray[index - 1].y);
}
