namespace Tessaroth.Game.Ui;

// The pieces of screens that hand out rewards.
public static partial class Kit
{
    /// <summary>A coloured plate with a picture in turning rays, and lines of text beside it.</summary>
    public static Row Banner(Node picture, Tone tone, params ReadOnlySpan<Node> lines) =>
        Row(new Node(Rays(Theme.Text.Fade(0.5f), 900)).Sized(0).Pin(Anchor.Left, 170), picture, Lines(lines).Spaced(Theme.SmallGap).Grow())
            .With(row => row.Add(Rim(tone))).Styled(Theme.Plate(tone)).Clipped(Theme.Radius).Padded(40, 20).Spaced(40).AtLeast(height: 280);

    /// <summary>Draws a plate's outline again, over what reaches its edge.</summary>
    public static Panel Rim(Tone tone) =>
        new Panel(Theme.Plate(tone) with { Top = ColorSet.alpha0, Bottom = ColorSet.alpha0 }).Backdrop();

    /// <summary>A clock and a line of remaining time in a dark pill.</summary>
    public static Row Countdown(out LocalLabel time) =>
        Row(Icon("clock", Theme.SmallIconSize), time = Small().Rich()).Spaced(Theme.SmallGap)
            .Styled(Theme.Pill).Padded(20, 0, 30, 0).Tall(84).Justified(Align.Center);

    /// <summary>Lets a node swell and shrink for ever, to ask for a tap.</summary>
    public static T Pulsing<T>(this T node) where T : Node =>
        node.With(it => it.TweenScale(1.06f, 0.5f).SetEase(Ease.InOutSine).SetLoops(Tween.Forever, LoopType.Yoyo));

    /// <summary>Slams a mark down in a burst of stars.</summary>
    public static void Stamp(Node mark)
    {
        mark.Active = true;
        mark.KillTweens(complete: true);
        mark.TweenScale(1, 0.35f).From(2.2f).SetEase(Ease.OutBack);
        mark.Add(Burst(Theme.Gold, 220));
    }
}
