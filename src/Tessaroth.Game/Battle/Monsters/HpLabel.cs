namespace Tessaroth.Game.Battle;

/// <summary>The hit points at a figure's feet. In a crowd its plate hides the number behind it, so that two never read as one.</summary>
public sealed class HpLabel : Node
{
    const float PlateHeight = 40, PlateMargin = 18;

    static readonly BitmapFont Face = new("0123456789,.kmbtq", 35, Color.White, Theme.Ink);

    string text = "";

    public HpLabel() => this.At(0, -54);

    /// <summary>Left to <see cref="PlateLayer"/>, which draws the labels of all figures together.</summary>
    public bool DrawnApart { get; init; }

    public void Show(long hp) => text = Math.Max(0, hp).ToStringKMBT();

    /// <summary>The plate's place, at a point and a scale.</summary>
    public Rect PlateAt(Vector2 center, float scale) =>
        Rect.Centered(center, new Vector2(Face.WidthOf(text) + PlateMargin, PlateHeight) * scale);

    /// <summary>Where the number is written, inside the plate.</summary>
    public Rect TextAt(Vector2 center, float scale) => PlateAt(center, scale).Inflate(-PlateMargin * scale / 2);

    public void PaintPlate(Painter painter, Vector2 center, float scale, float alpha) =>
        painter.Rectangle(PlateAt(center, scale), Theme.Ink.Fade(alpha), PlateHeight * scale / 2);

    public void PaintText(Painter painter, Vector2 center, float scale, float alpha) =>
        painter.Text(Face, text, center, scale, Color.White.Fade(alpha));

    protected override void OnDraw(Painter painter)
    {
        if (DrawnApart)
            return;
        PaintPlate(painter, Vector2.Zero, 1, 1);
        PaintText(painter, Vector2.Zero, 1, 1);
    }
}
