/*
 * Lays out the battle pass page: a banner with the buy button, a header of three pages, the
 * scrolling levels, a preview of the next key reward and the season countdown. The scrolled
 * content stacks the lanes, the track, the gold progress line and the column of rows. That column
 * stays empty until Reset fills it with Header, the rows and Footer.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uBP
{
    /// <summary>
    /// Both heights also serve as arithmetic: ResetHeader2 computes the length of the gold line
    /// from them and onScroll the first row below the view. At curLevel 3 the line is 150 plus 3.5
    /// rows long, so a header or row of another height would put it out of step with the list.
    /// </summary>
    const float headerHeight = 150, itemHeight = BPItem.RowHeight, LineWidth = 44;

    /// <summary>
    /// BuyPremium can be named in this initializer because it is static.
    /// </summary>
    readonly KyvButton btnBuyPremium = Kit.Button("bp.buyPremium").Named(nameof(btnBuyPremium)).OnTap(BuyPremium).AtMost(720).Pulsing();
    readonly LocalLabel lLevel = Kit.Title(), lLevel2 = Kit.Title(), lRemain2Open = Kit.Heading().Colored(Theme.Gold);
    readonly LocalLabel lRemainSeason, bottomText = Kit.Heading().Left();
    readonly ProgressBar sliderLevel = Kit.Bar().Tall(76);
    readonly uItemIcon bottomItem = new(140) { bShowArena = false };
    /// <summary>
    /// At 44 - 16 = 28 wide, it leaves 8 of the track visible on either side. Its height comes from
    /// ResetHeader2.
    /// </summary>
    readonly Panel iVerticalProgress = Line(new Box(Theme.Gold), LineWidth - 16).Named(nameof(iVerticalProgress));
    readonly Column levels = new();
    readonly PageControl pgLevel;
    readonly ScrollList sr;
    readonly Node pBottom;

    public uBP()
    {
        // The order of the pages must match BuyPage, WaitPage and CompletePage, which ResetHeader2
        // uses as indices.
        pgLevel = new PageControl(
            Kit.Row(LevelPlate(lLevel), sliderLevel.Grow(), Kit.Icon("byName/Icon/Currency/BP_token", 110)),
            Kit.Row(LevelPlate(lLevel2), Kit.Body("bp.nextLevelIn").Left().Grow(), Kit.Icon("clock", 80), lRemain2Open),
            Kit.Row(Kit.Icon("crown", 130), Kit.Heading("bp.complete").Colored(Theme.Gold)).Justified(Align.Center));
        pBottom = Kit.Row(Kit.Icon("arrowDown", 80), bottomText.Grow(), bottomItem).Styled(Theme.Panel).Padded(40, 10);

        var premiumLane = new Panel(new Box(Theme.Plate(Tone.Special).Lip)) { Alpha = 0.55f };
        var lanes = new Row(new Node().Grow(), premiumLane.Grow()).Aligned(Align.Stretch).Backdrop();
        var track = Line(Theme.Track with { Radius = 0 }, LineWidth).FillHeight();
        sr = Kit.List(content: new Node(lanes, track, iVerticalProgress, levels.FillWidth())).Padded(0);

        var banner = Kit.Banner(Kit.Icon("byName/Icon/ShopItem/icon-goldbp", 300).Bobbing(12), Tone.Special,
            Kit.Heading("bp.motto").Wrapping().Left(), btnBuyPremium).Tall(300);
        var page = AsPage(Kit.Page("battlePass", banner, pgLevel.Tall(130), sr, pBottom, Kit.Countdown(out lRemainSeason)));
        page.Main.Spaced(Theme.Gap).Padded(Theme.ScreenEdge, 30);
        page.Header.Add(Kit.IconButton("info").OnTap(ShowBattlePassDesc));
        // OnStarted calls Popup itself, after Reset has built the rows.
        bManualPopup = true;
    }

    static Panel Line(Box look, float width) => new Panel(look).Wide(width).Pin(Anchor.Top);

    static Panel LevelPlate(Label number) => new Panel(BPItem.sprLevelPlateGold, number).Sized(130);

    /// <summary>
    /// Reset adds this as the first child of the column, and PlaceDivider counts it when it works
    /// out the divider's index.
    /// </summary>
    static Row Header() => Kit.Row(LaneTitle("freeItem", Tone.Secondary), LaneTitle("bp.premium", Tone.Primary))
        .Spaced(140).Padded(60, 0).Tall(headerHeight);

    static Panel LaneTitle([TextKey] string key, Tone tone) => Kit.Tag(Kit.Heading(key), tone).Grow();

    static Panel Footer() => new Panel(Theme.Panel, Kit.Body("bp.footer")).Named("footerItem").Padded(60).Tall(260);
}
