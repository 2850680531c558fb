namespace Tessaroth.Game.Ui;

// A label made without a key starts blank: set its Text, or call SetKey or Bind to have it follow the language.
public static partial class Kit
{
    const float OutlineShare = 0.11f, HeavyOutlineShare = 0.18f;

    /// <summary>The one big word of a result or a reward.</summary>
    public static LocalLabel Display([TextKey] string? key = null) => Label(key, Theme.DisplaySize).Outlined();

    public static LocalLabel Title([TextKey] string? key = null) => Label(key, Theme.TitleSize).Outlined();

    /// <summary>A name or a number: one outlined line, which reads over pictures too.</summary>
    public static LocalLabel Heading([TextKey] string? key = null) => Label(key, Theme.HeadingSize).Outlined();

    /// <summary>Running text, which wraps.</summary>
    public static LocalLabel Body([TextKey] string? key = null) => Label(key, Theme.BodySize).Wrapping();

    /// <summary>One small, quiet line.</summary>
    public static LocalLabel Caption([TextKey] string? key = null) => Label(key, Theme.CaptionSize).Colored(Theme.Muted);

    /// <summary>One small outlined line, to lie over a picture.</summary>
    public static LocalLabel Small([TextKey] string? key = null) => Label(key, Theme.CaptionSize).Outlined(HeavyOutlineShare);

    /// <summary>A word on a coloured plate: "NEW", "x2".</summary>
    public static Panel Tag(LocalLabel text, Tone tone) =>
        new Panel(Theme.Plate(tone) with { Radius = 24, OutlineWidth = 6 }, text).Padded(24, 8);

    /// <summary>The prompt at the foot of a reward screen, hidden until <see cref="BaseUI.BlinkText"/> shows it.</summary>
    public static LocalLabel TapToContinue() => Heading("tapToContinue").Pin(Anchor.Bottom, 0, 220).Hidden();

    extension<T>(T label) where T : Label
    {
        /// <summary>Shows a text as it stands, in every language.</summary>
        public T Saying(string text) => label.With(it => it.Text = text);

        public T Left() => label.With(it => it.TextAlign = Align.Start);

        public T Right() => label.With(it => it.TextAlign = Align.End);

        public T Wrapping() => label.With(it => it.Wraps = true);

        /// <summary>Reads colour mark-up. Never for what a player wrote.</summary>
        public T Rich() => label.With(it => it.RichText = true);

        public T Outlined(float share = OutlineShare) =>
            label.With(it => (it.OutlineColor, it.OutlineWidth) = (Theme.Ink, it.FontSize * share));

        public T Font(float size) => label.With(it => (it.OutlineWidth, it.FontSize) = (it.OutlineWidth * size / it.FontSize, size));
    }

    static LocalLabel Label([TextKey] string? key, float size)
    {
        var label = new LocalLabel(size);
        if (key != null)
            label.SetKey(key);
        return label;
    }
}
