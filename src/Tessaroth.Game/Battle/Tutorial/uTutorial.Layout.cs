/*
 * Builds the node tree of the tutorial overlay once, in the constructor, with the mask, both
 * dialogs and the retry note hidden. For each step, ShowDialog then picks one of the two bubbles
 * by the step's picture number, and Frame lays the mask over the target. Taps end in OnClickMask,
 * OnClickOK or OnClickSkip, which decide whether the script moves on.
 */
namespace Tessaroth.Game.Battle;

public sealed partial class uTutorial
{
    /// <summary>The pictures of the first dialog are poses of the guide; those of the second, which follow, are diagrams.</summary>
    const int PagesPerDialog = 6;
    /// <summary>
    /// The frame picture reaches this far beyond the mask on each side, so the mask itself can keep
    /// the exact size of its target.
    /// </summary>
    const float FrameReach = TutorialShade.HoleMargin + 14, FrameCorner = 56;

    readonly Sprite? sprButton = Resources.Sprite("UI/Tutorial/maskButton"), sprBottomTab = Resources.Sprite("UI/Tutorial/maskTab");
    readonly Button tmMask = new() { PressedScale = 1 };
    readonly Image maskPicture = new() { Fit = ImageFit.Slice, SliceBorder = new Insets(FrameCorner) };
    readonly TutorialShade shade;
    readonly TutorialHand hand = new();
    readonly LocalLabel text = Speech().Left(), text2 = Speech();
    readonly LocalLabel lRetry = Kit.Heading("tutorial.retry").Font(Theme.BodySize);
    /// <summary>
    /// The first holds pictures 0 to 5 and the second 6 to 11, so ShowDialog turns an imageId of 8
    /// into index 2 of page2.
    /// </summary>
    readonly PageControl page = Pages(0, 400, 400), page2 = Pages(PagesPerDialog, 1160, 580);
    readonly Node dlg, dlg2, btnOK, btnOK2, btnSkip, pRetry, cg;

    public uTutorial()
    {
        tmMask.Named(nameof(tmMask)).At(0, 0).Sized(0).Hidden().OnTap(OnClickMask);
        tmMask.Add(maskPicture.Backdrop().Margins(-FrameReach, -FrameReach, -FrameReach, -FrameReach));
        pRetry = Kit.Tag(lRetry, Tone.Danger).AtMost(1280).Pin(Anchor.Bottom, 0, -50).Hidden();
        dlg = Bubble(Kit.Row(text.Grow()).AtLeast(height: 270)).Padded(400, 50, 50, 90).Holding(
            page.Pin(Anchor.Left, -10, 20).Bobbing(12),
            btnOK = NextButton().Pin(Anchor.BottomRight, -50, -90),
            pRetry);
        dlg2 = Bubble(page2, text2).Padded(60, 70, 60, 120).Holding(btnOK2 = NextButton().Pin(Anchor.Bottom, 0, -70));
        btnSkip = Kit.Button("tutorial.skip", Tone.Plain).Named(nameof(btnSkip)).AtLeast(260, Theme.TapSize).OnTap(OnClickSkip);
        // Advancing fades this group as a whole; btnSkip is added beside it, not inside, so those
        // fades leave it on show.
        cg = new Node(shade = new TutorialShade(tmMask), tmMask, dlg, dlg2, hand).Backdrop();
        this.Backdrop().AddAll(cg, btnSkip.Pin(Anchor.TopRight, -Theme.Gap, -Theme.Gap));
    }

    static LocalLabel Speech() => Kit.Body().Font(Theme.HeadingSize).Rich();

    static PageControl Pages(int first, float width, float height) =>
        new PageControl([.. Enumerable.Range(first, PagesPerDialog).Select(id => new Image($"UI/Tutorial/page{id}"))])
            .Sized(width, height);

    static Column Bubble(params ReadOnlySpan<Node> body) =>
        Kit.Column(body).Aligned(Align.Center).Spaced(Theme.WideGap).Styled(Theme.Dialog).Wide(1360).At(0, 0).Hidden();

    KyvButton NextButton() => Kit.Button("ok").Named("btnNext").Wide(380).OnTap(OnClickOK);
}
