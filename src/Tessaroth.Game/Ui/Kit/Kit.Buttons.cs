namespace Tessaroth.Game.Ui;

// Buttons are named after their key or icon, which is what a test taps them by.
public static partial class Kit
{
    /// <summary>A button with a caption, and perhaps an icon before it.</summary>
    public static KyvButton Button([NodeName, TextKey] string? key, Tone tone = Tone.Primary, string? icon = null)
    {
        var button = new KyvButton(tone) { Name = key ?? nameof(KyvButton) };
        button.lCaption.Active = true;
        if (key != null)
            button.lCaption.SetKey(key);
        if (icon != null)
            button.Face.Add(Icon(icon, 80)).SendToBack();
        return button.AtLeast(300, Theme.ButtonHeight);
    }

    /// <summary>A square button with an icon, a caption across its foot, and a red dot for these badges.</summary>
    public static KyvButton IconButton([NodeName] string icon, [TextKey] string? captionKey = null, params EBadge[] badges)
    {
        var size = captionKey == null ? Theme.TapSize : 170;
        var button = new KyvButton(Tone.Plain) { Name = icon }.Sized(size);
        button.Face.Padded(0).Add(Icon(icon, size * 0.62f));
        if (captionKey != null)
            button.Add(Small(captionKey).AtMost(size + 60).Pin(Anchor.Bottom, 0, -24));
        return button.Badged(badges);
    }

    /// <summary>A button that shows a price; set it through its <c>price</c>.</summary>
    public static PriceButton PriceButton(Tone tone = Tone.Confirm) => new(tone);

    /// <summary>Makes anything a button: a tile, a row, a bare icon. It squashes and clicks, and has no look of its own.</summary>
    public static KyvButton Tappable(Node content)
    {
        (content.StretchesX, content.StretchesY) = (content.FixedWidth == null, content.FixedHeight == null);
        return new KyvButton(content).AtLeast(Theme.TapSize, Theme.TapSize);
    }

    /// <summary>The buttons at the foot of a dialog: side by side, equally wide, and no wider than looks right.</summary>
    public static Row Buttons(params ReadOnlySpan<Node> buttons)
    {
        foreach (var button in buttons)
            button.Wide(buttons.Length > 2 ? 360 : 520);
        return Row(buttons).Spaced(Theme.WideGap).Justified(Align.Center);
    }

    public static T OnTap<T>(this T button, Action handler) where T : Button => button.With(it => it.Clicked += handler);

    /// <summary>Runs a flow that nobody awaits; its failure is logged.</summary>
    public static T OnTap<T>(this T button, Func<Task> handler) where T : Button => button.OnTap(() => handler().Forget());

    public static T Toned<T>(this T button, Tone tone) where T : KyvButton => button.With(it => it.SetTone(tone));

    /// <summary>Puts a red dot on the node's corner while any of these badges is on.</summary>
    public static T Badged<T>(this T node, params EBadge[] badges) where T : Node =>
        badges.Length == 0 ? node : node.Holding(new uBadge(badges).Pin(Anchor.TopRight, 10, 10));
}
