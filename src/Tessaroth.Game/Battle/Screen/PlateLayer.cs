namespace Tessaroth.Game.Battle;

/// <summary>
/// Draws the hit points of every figure: first all the bars, then all the plates, then all the numbers. Alike shapes drawn one
/// after another cost the screen one draw instead of one each, which in a crowded wave is a good part of the frame.
/// </summary>
sealed class PlateLayer(FigureLayer figures) : Node, IWritesText
{
    /// <summary>At the opponent's smaller scale a number would be too small to read.</summary>
    const float SmallestScale = 1;

    /// <summary>How much of a figure the one in front of it must hide for the two to count as bunched.</summary>
    const float BunchedShare = 0.3f;

    readonly List<Rect> numbered = [];
    readonly List<(HpLabel Label, Vector2 At, float Scale, float Alpha)> bars = [], shown = [];

    /// <summary>
    /// Gives the numbers the room that is left, from the front of each road back: the key monsters and the monster next to leak
    /// first, then the others. Where figures bunch, the one in front shows its number and those that it half hides show only
    /// their bars; so does any whose number would touch one already placed.
    /// </summary>
    public void Place(TextRoom room)
    {
        bars.Clear();
        shown.Clear();
        numbered.Clear();
        foreach (var child in figures.Children)
        {
            if (child is uMonster { Active: true, Alpha: > 0, lHP: { Active: true } label } figure)
            {
                label.Rim = figure.monster.type == EMonster.key ? Theme.Gold : figures.IsLeading(figure) ? Theme.Bad : null;
                bars.Add((label, ToLocal(label.WorldPosition), label.WorldScale.X / WorldScale.X, figure.Alpha * label.Alpha));
            }
        }
        for (var pass = 0; pass < 2; pass++)
        {
            for (var i = bars.Count - 1; i >= 0; i--)
            {
                var (label, at, scale, alpha) = bars[i];
                if (label.Rim.HasValue != (pass == 0) || label.Parent is not uMonster figure)
                    continue;
                var (plate, body) = (label.PlateAt(ToWorld(at), Math.Max(scale, SmallestScale) * WorldScale.X), figure.BodyBounds);
                if (room.IsFree(plate) && (label.Rim.HasValue || !IsBehindNumbered(body)))
                {
                    room.Take(plate);
                    numbered.Add(body);
                    shown.Add((label, at, Math.Max(scale, SmallestScale), alpha));
                }
            }
        }
    }

    bool IsBehindNumbered(Rect body)
    {
        foreach (var front in numbered)
        {
            var hidden = front.Intersect(body);
            if (hidden.Width * hidden.Height > BunchedShare * Math.Min(front.Width * front.Height, body.Width * body.Height))
                return true;
        }
        return false;
    }

    public void AddWritten(List<WrittenText> into)
    {
        foreach (var (label, at, scale, alpha) in shown)
        {
            if (alpha > 0)
                into.Add(new(label.Text, label.TextAt(ToWorld(at), scale * WorldScale.X), HpLabel.FontSize * scale * WorldScale.X));
        }
    }

    protected override void OnDraw(Painter painter)
    {
        foreach (var (label, at, scale, alpha) in bars)
            label.PaintBar(painter, at, scale, alpha);
        foreach (var (label, at, scale, alpha) in shown)
        {
            if (alpha > 0)
                label.PaintPlate(painter, at, scale, alpha);
        }
        foreach (var (label, at, scale, alpha) in shown)
        {
            if (alpha > 0)
                label.PaintText(painter, at, scale, alpha);
        }
    }
}
