namespace Tessaroth.Game.Battle;

/// <summary>"Lv" and a card's level. It swells at every rise, which an ordinary label pays for with new glyphs in each frame.</summary>
sealed class LevelLabel(float fontSize) : Node
{
    const string Prefix = "Lv";
    const float FaceSize = 50, NumberScale = 1.3f, Gap = 6, PrefixDrop = 4;

    static readonly BitmapFont Face = new("Lv0123456789", FaceSize, Color.White, Theme.Ink);

    public string Text { get; set; } = "1";

    protected override void OnDraw(Painter painter)
    {
        var (small, large) = (fontSize / FaceSize, fontSize * NumberScale / FaceSize);
        painter.Text(Face, Prefix, new Vector2(-(Face.WidthOf(Text) * large + Gap) / 2, -PrefixDrop), small, Color.White);
        painter.Text(Face, Text, new Vector2((Face.WidthOf(Prefix) * small + Gap) / 2, 0), large, Color);
    }
}
