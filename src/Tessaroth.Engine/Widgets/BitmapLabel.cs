namespace Tessaroth.Engine;

/// <summary>A short text in a <see cref="BitmapFont"/>, centred on its position. It takes no room, so changing it costs nothing.</summary>
public sealed class BitmapLabel(BitmapFont font, string text = "") : Node
{
    public string Text { get; set; } = text;

    protected override void OnDraw(Painter painter) => painter.Text(font, Text, Vector2.Zero, 1, Color);
}
