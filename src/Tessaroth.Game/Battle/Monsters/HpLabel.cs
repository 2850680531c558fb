namespace Tessaroth.Game.Battle;

/// <summary>The hit points at a figure's feet. In a crowd its plate hides the number behind it, so that two never read as one.</summary>
public sealed class HpLabel : Node
{
    const float PlateHeight = 40, PlateMargin = 18;

    static readonly BitmapFont Face = new("0123456789,.kmbtq", 35, Color.White, Theme.Ink);

    string text = "";

    public HpLabel() => this.At(0, -54);

    public void Show(long hp) => text = Math.Max(0, hp).ToStringKMBT();

    protected override void OnDraw(Painter painter)
    {
        painter.Rectangle(Rect.Centered(Vector2.Zero, new(Face.WidthOf(text) + PlateMargin, PlateHeight)), Theme.Ink, PlateHeight / 2);
        painter.Text(Face, text, Vector2.Zero, 1, Color.White);
    }
}
