namespace Tessaroth.Game.Lobby;

public sealed partial class uCard
{
    const int Columns = 4;

    readonly Func<CardIconMenu> cardIcon = () => new(300);
    readonly uCurrency lCritDmg = new uCurrency(ECurrency.critDmg).Outlined().Colored(Theme.Gold);
    readonly Image iBless = Kit.Picture(120);
    readonly LocalLabel lBlessTitle = Kit.Heading().Font(Theme.BodySize), lBlessRemain = Kit.Caption();
    readonly LocalLabel[] lCardCount =
        [Header(ERarity.normal), Header(ERarity.rare), Header(ERarity.epic), Header(ERarity.legendary), Kit.Heading("wildcard")];
    readonly Grid[] gCard;
    readonly Node[] sections;
    readonly KyvTab filter = Kit.TabBar(
        Kit.Tab("card.all"), Tab(EAttr.fire), Tab(EAttr.water), Tab(EAttr.wind), Tab(EAttr.light), Tab(EAttr.dark));
    readonly ScrollList sr;

    public uCard()
    {
        gCard = [.. lCardCount.Select(_ => Kit.Grid(Columns).With(grid => grid.RowSpacing = Theme.WideGap))];
        sections = [.. lCardCount.Zip(gCard, Section)];
        sr = Kit.Scroll(Kit.Column(sections).Spaced(Theme.WideGap).Padded(Theme.ScreenEdge, 10, Theme.ScreenEdge, 90));
        filter.onValueChanged += OnAttrChange;

        var plates = Kit.Row(BlessingPlate().Grow(1.15f), CriticalPlate().Grow()).Tall(170);

        // What stands above the collection is still while it scrolls, and is shown from a picture of its own.
        var top = Kit.Column(plates, filter).Padded(Theme.ScreenEdge, 30, Theme.ScreenEdge, 0).With(column => column.CachesDrawing = true);
        Add(Kit.Column(top, sr).Backdrop());
    }

    static LocalLabel Header(ERarity rarity) => Kit.Heading().Colored(Utils.GetRarityColor(rarity));

    static KyvTabButton Tab(EAttr attr) => Kit.Tab(new Image(Utils.GetTileSprite(attr)).Sized(100)).Named($"filter-{attr}");

    static Column Section(LocalLabel header, Grid tiles) =>
        Kit.Column(Kit.Row(Kit.Divider().Grow(), header, Kit.Divider().Grow()).Tall(90), tiles);

    static Row Plate(Image icon, params ReadOnlySpan<Node> lines) =>
        Kit.Row(icon, Kit.Lines(lines).Grow()).Styled(Theme.Panel).Padded(30, 0).FillHeight();

    KyvButton BlessingPlate() =>
        Kit.Tappable(Plate(iBless, lBlessTitle, new IconLabel(Kit.Icon("clock", 48), lBlessRemain)))
            .Named("btnBlessInfo").FillHeight().OnTap(() => ShowPopup(uRef.blessingDlg));

    Row CriticalPlate() => Plate(Kit.Icon("crit", 120), Kit.Caption("card.critDamage"), lCritDmg);
}
