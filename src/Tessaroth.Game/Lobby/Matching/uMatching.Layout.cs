/*
 * Builds the waiting screen and holds its animations. From top to bottom stand the mode, the other
 * player's banner with the face reel, the player's own banner, the deck and the cancel button.
 * SlideBannersIn plays at the start, and Celebrate when the reel comes to rest. What depends on
 * the mode is left to ShowMode.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uMatching
{
    const float FaceSize = 340, BannerSlide = 1500;

    public readonly matchSpinner spinner = new(FaceSize);
    /// <summary>
    /// The order of the icons must match PvpPage, CoopPage and TrainingPage.
    /// </summary>
    readonly PageControl iconPage = new(Kit.Icon("battle", 240), Kit.Icon("coop", 240), Kit.Icon("training", 240));
    readonly LocalLabel lTitle = Kit.Display();
    readonly Node pFriend = Kit.Tag(Kit.Heading("friendBattle.title"), Tone.Special);
    readonly uCardIconDeck[] cards =
        [.. Enumerable.Range(0, GamePlayer.DeckSize).Select(_ => new uCardIconDeck { IgnoresPointer = true })];
    readonly LocalLabel lUsername1 = Kit.Title(), lClanName1 = Kit.Heading().Colored(Theme.Gold);
    /// <summary>
    /// The other player's names start transparent; ShowOpponent fades them in.
    /// </summary>
    readonly LocalLabel lUsername2 = Kit.Title().Colored(ColorSet.alpha0);
    readonly LocalLabel lClanName2 = Kit.Heading().Colored(Theme.Gold.WithAlpha(0));
    readonly LocalLabel lSearching = Kit.Heading().Wrapping();
    readonly Node iVS = Kit.Display("matching.vs").Font(230).Colored(Theme.Gold).Rotated(6);
    readonly KyvButton btnClose = Kit.Button("cancel", Tone.Danger).Named("btnClose");
    readonly Panel otherBanner, ownBanner;

    public uMatching()
    {
        (showFX, bPopupSound, btnClose.Sound) = (EShow.PopupDlg, true, null);
        // The reel raises this once, in the frame in which it comes to rest on the other player's
        // face.
        spinner.Settled += Celebrate;
        // The names and the search text share one node and lie over each other: the search text is
        // seen until ShowOpponent hides it and the names appear in its place.
        otherBanner = Banner(
            new Node(Kit.Lines(lUsername2, lClanName2).Aligned(Align.End).Fill(), lSearching.Backdrop()).Grow().FillHeight(),
            Window(spinner));
        ownBanner = Banner(Window(new UserIcon(FaceSize) { bPlayerIcon = true }), Kit.Lines(lUsername1, lClanName1).Grow());

        this.Backdrop().Blocking().AddAll(
            new Image("UI/Background/lobby") { Fit = ImageFit.Cover, Color = Theme.Faint }.Backdrop(),
            Kit.Column(
                Kit.Column(iconPage.Sized(240), lTitle, pFriend)
                    .Aligned(Align.Center).Justified(Align.Center).Spaced(Theme.SmallGap).Grow(),
                new Column(otherBanner.Margins(left: 120), ownBanner.Margins(right: 120), iVS.At(0, 0)).Spaced(170),
                Kit.Row(cards).Justified(Align.Center).Styled(Theme.Panel).Padded(30, Theme.WideGap),
                new Node(btnClose.Wide(520).OnTap(Close)).Tall(300))
            .Spaced(50).Padded(60, Theme.ScreenEdge).Backdrop());
    }

    /// <summary>
    /// The rays are added before the content, so that they lie behind it. The extra LipHeight at
    /// the bottom keeps the content off the lip of the button look.
    /// </summary>
    static Row Banner(params ReadOnlySpan<Node> content) =>
        Kit.Row(Rays()).Holding(content).Styled(BannerLook(Tone.Secondary)).Spaced(Theme.WideGap)
            .Padded(Theme.WideGap, Theme.WideGap, Theme.WideGap, Theme.WideGap + Theme.LipHeight).Tall(480);

    /// <summary>
    /// The with expression makes a copy, so that ordinary buttons keep their gloss.
    /// </summary>
    static Box BannerLook(Tone tone) => Theme.Button(tone) with { Gloss = 0 };

    /// <summary>
    /// The rays are far larger than the banner. The margins and the clipping hold them inside its
    /// stroke and above its lip.
    /// </summary>
    static Node Rays() => new Node(Kit.Icon("Battle/Fx/rays", 1500).Colored(Theme.Text.WithAlpha(0.4f)).At(0, 0))
        .Backdrop().Margins(Theme.Stroke, Theme.Stroke, Theme.Stroke, Theme.Stroke + Theme.LipHeight).Clipped(Theme.Radius);

    static Panel Window(Node face) => new Panel(Theme.Well, face).Sized(FaceSize + Theme.WideGap).Clipped(Theme.Radius);

    /// <summary>
    /// The banners enter from opposite sides, the upper from 1500 and the lower from -1500, and
    /// both end at 0.
    /// </summary>
    void SlideBannersIn()
    {
        otherBanner.TweenX(0, 0.4f).From(BannerSlide).SetEase(Ease.OutBack);
        ownBanner.TweenX(0, 0.4f).From(-BannerSlide).SetEase(Ease.OutBack);
        iVS.TweenScale(1, 0.5f).From(0).SetEase(Ease.OutBack);
        // Yoyo plays each second loop backwards, so the text pulses between its own alpha and 0.6.
        lSearching.TweenAlpha(0.6f, 0.7f).SetEase(Ease.InOutSine).SetLoops(Tween.Forever, LoopType.Yoyo);
    }

    void Celebrate()
    {
        AudioManager.PlaySFX(Clip.GetItem);
        otherBanner.TweenPunch(0.06f, 0.25f);
        iVS.TweenPunch(0.5f, 0.35f);
        var stars = new ParticleEmitter("Battle/Fx/star")
        {
            Burst = 26,
            Speed = (700, 1500),
            Friction = 3,
            Life = (0.6f, 1),
            StartSize = (50, 110),
            Spin = (-200, 200),
            Palette = [Theme.Gold, Theme.Text],
        };
        // The stars are added to the screen and not to the reel's window, which would clip them;
        // they are then moved to where the reel stands.
        Add(stars.At(0, 0)).WorldPosition = spinner.WorldPosition;
    }
}
