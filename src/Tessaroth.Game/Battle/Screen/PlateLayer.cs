namespace Tessaroth.Game.Battle;

/// <summary>
/// Draws the hit points of every figure: first all the plates, then all the numbers. Alike shapes drawn one after another
/// cost the screen one draw instead of one each, which in a crowded wave is a good part of the frame.
/// </summary>
sealed class PlateLayer(Node figures) : Node
{
    readonly List<(HpLabel Label, Vector2 At, float Scale, float Alpha)> shown = [];

    protected override void OnDraw(Painter painter)
    {
        Gather();
        foreach (var (label, at, scale, alpha) in shown)
            label.PaintPlate(painter, at, scale, alpha);
        foreach (var (label, at, scale, alpha) in shown)
            label.PaintText(painter, at, scale, alpha);
    }

    /// <summary>The labels on show, from the back; one whose number a plate in front of it would cover is left out.</summary>
    void Gather()
    {
        shown.Clear();
        foreach (var child in figures.Children)
        {
            if (child is uMonster { Active: true, Alpha: > 0 } figure && figure.lHP is { Active: true } label)
                shown.Add((label, ToLocal(label.WorldPosition), label.WorldScale.X / WorldScale.X, figure.Alpha * label.Alpha));
        }
        for (var back = shown.Count - 2; back >= 0; back--)
        {
            var (label, at, scale, _) = shown[back];
            var text = label.TextAt(at, scale);
            for (var front = back + 1; front < shown.Count; front++)
            {
                var plate = shown[front].Label.PlateAt(shown[front].At, shown[front].Scale);
                if (plate.Intersect(text) is { Width: > 0, Height: > 0 })
                {
                    shown.RemoveAt(back);
                    break;
                }
            }
        }
    }
}
