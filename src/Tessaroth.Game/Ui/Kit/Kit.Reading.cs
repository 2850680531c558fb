namespace Tessaroth.Game.Ui;

// For screens that explain something.
public static partial class Kit
{
    /// <summary>The guide on a glow of light.</summary>
    public static Node Guide(GuidePose pose, float size = 400) =>
        new Node(Glow(Theme.Info.Fade(0.45f), size * 1.3f), Icon($"UI/Tutorial/page{(int)pose}", size).At(0, -8).Bobbing(16)).Sized(size);

    /// <summary>A <see cref="Section"/> whose heading is a text rather than a key.</summary>
    public static Row Header(string text) => Section(null).With(row => row.FindDeep<Label>("text")?.Text = text);

    /// <summary>Arrows to the previous and the next page, on either side of anything.</summary>
    public static Row Pager(Node middle, Action previous, Action next) =>
        Row(
            IconButton("arrowLeft").Named("btnPrev").Toned(Tone.Secondary).Wide(200).OnTap(previous),
            middle,
            IconButton("arrowRight").Named("btnNext").Toned(Tone.Secondary).Wide(200).OnTap(next)).Justified(Align.Center);
}
