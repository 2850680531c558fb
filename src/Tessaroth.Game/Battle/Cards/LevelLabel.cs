namespace Tessaroth.Game.Battle;

/// <summary>"Lv" and a card's level. It swells at every rise, which an ordinary label pays for with new glyphs in each frame.</summary>
sealed class LevelLabel(float fontSize) : Node, IWritesText
{
    const string Prefix = "Lv";
    const float FaceSize = 50, NumberScale = 1.3f, Gap = 6, PrefixDrop = 4, OutlineEms = 0.13f;

    static readonly BitmapFont Face = new("Lv0123456789", FaceSize, Color.White, Theme.Ink);

    public string Text
    {
        get;
        set
        {
            if (value == field)
                return;
            (field, written) = (value, null);
            MarkDrawingChanged();
        }
    } = "1";

    /// <summary>What it writes, made once for each level.</summary>
    string? written;

    /// <summary>How wide it is written, outline included, in its own units.</summary>
    public float InkWidth
    {
        get
        {
            var (small, large) = (fontSize / FaceSize, fontSize * NumberScale / FaceSize);
            return Face.WidthOf(Prefix) * small + Gap + Face.WidthOf(Text) * large + 2 * OutlineEms * FaceSize * large;
        }
    }

    public void AddWritten(List<WrittenText> into)
    {
        var bounds = Rect.Centered(ToWorld(Vector2.Zero), new Vector2(InkWidth, fontSize * NumberScale) * WorldScale.Y);
        into.Add(new(written ??= $"{Prefix}{Text}", bounds, fontSize * WorldScale.Y));
    }

    protected override void OnDraw(Painter painter)
    {
        var (small, large) = (fontSize / FaceSize, fontSize * NumberScale / FaceSize);
        painter.Text(Face, Prefix, new Vector2(-(Face.WidthOf(Text) * large + Gap) / 2, -PrefixDrop), small, Color.White);
        painter.Text(Face, Text, new Vector2((Face.WidthOf(Prefix) * small + Gap) / 2, 0), large, Color);
    }
}
