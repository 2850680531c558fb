namespace Tessaroth.Game.Battle;

/// <summary>
/// The hit points at a figure's feet: a bar that always shows how hurt the monster is, and under it the number, where there is
/// room for it. In a crowd <see cref="PlateLayer"/> gives the room to the figures in front, so that two numbers never touch.
/// </summary>
public sealed class HpLabel : Node, IWritesText
{
    /// <summary>The height of the digits' font at the scale of the own side. No side writes them smaller.</summary>
    public const float FontSize = 36;

    const float PlateHeight = 44, PlateMargin = 18, OutlineEms = 0.13f;
    const float BarWidth = 76, BarHeight = 14, BarRim = 3, BarLift = 34;
    const float RingWidth = 4;

    static readonly BitmapFont Face = new("0123456789,.kmbtq", FontSize, Color.White, Theme.Ink);
    static readonly Color Healthy = Theme.Good, Hurt = Theme.Gold, Dying = Theme.Bad;

    string text = "";

    public HpLabel() => this.At(0, -62);

    /// <summary>Left to <see cref="PlateLayer"/>, which draws the labels of all figures together.</summary>
    public bool DrawnApart { get; init; }

    public string Text => text;

    /// <summary>The share of its hit points that the monster has left, for the bar; none draws no bar.</summary>
    public float? Health { get; private set; }

    /// <summary>A key monster's plate, or that of the monster next to leak, is rimmed in this colour.</summary>
    public Color? Rim { get; set => SetDrawnValue(ref field, value); }

    public void Show(long hp, long hpMax = 0)
    {
        var (shown, health) = (Math.Max(0, hp).ToStringKMBT(), hpMax > 0 ? Math.Clamp((float)hp / hpMax, 0, 1) : (float?)null);
        if (shown == text && health == Health)
            return;
        (text, Health) = (shown, health);
        MarkDrawingChanged();
    }

    /// <summary>The plate's place, at a point and a scale.</summary>
    public Rect PlateAt(Vector2 center, float scale) =>
        Rect.Centered(center, new Vector2(Face.WidthOf(text) + PlateMargin, PlateHeight) * scale);

    /// <summary>Where the number is written, its outline included.</summary>
    public Rect TextAt(Vector2 center, float scale) =>
        Rect.Centered(center, new Vector2(Face.WidthOf(text) + 2 * OutlineEms * FontSize, FontSize) * scale);

    public void PaintBar(Painter painter, Vector2 center, float scale, float alpha)
    {
        if (Health is not { } health || alpha <= 0)
            return;
        var bar = Rect.Centered(center + new Vector2(0, BarLift * scale), new Vector2(BarWidth, BarHeight) * scale);
        painter.Rectangle(bar, Theme.Ink.Fade(alpha), bar.Height / 2);
        var inner = bar.Inflate(-BarRim * scale);
        var fill = health > 0.5f ? Healthy : health > 0.25f ? Hurt : Dying;
        if (health > 0)
            painter.Rectangle(inner with { Width = Math.Max(inner.Height, inner.Width * health) }, fill.Fade(alpha), inner.Height / 2);
    }

    public void PaintPlate(Painter painter, Vector2 center, float scale, float alpha)
    {
        var plate = PlateAt(center, scale);
        if (Rim is { } rim)
            painter.Rectangle(plate.Inflate(RingWidth * scale), rim.Fade(alpha), plate.Height / 2 + RingWidth * scale);
        painter.Rectangle(plate, Theme.Ink.Fade(alpha), plate.Height / 2);
    }

    public void PaintText(Painter painter, Vector2 center, float scale, float alpha) =>
        painter.Text(Face, text, center, scale, Color.White.Fade(alpha));

    /// <summary>Only a label that draws itself tells what it wrote; the others are told by their layer.</summary>
    public void AddWritten(List<WrittenText> into)
    {
        if (!DrawnApart && IsReadable)
            into.Add(new(text, TextAt(WorldPosition, WorldScale.Y), FontSize * WorldScale.Y));
    }

    // What is still growing in is written once it can be read.
    bool IsReadable => text.Length > 0 && FontSize * WorldScale.Y >= Theme.SmallestText;

    protected override void OnDraw(Painter painter)
    {
        if (DrawnApart || !IsReadable)
            return;
        PaintPlate(painter, Vector2.Zero, 1, 1);
        PaintText(painter, Vector2.Zero, 1, 1);
    }
}
