namespace Tessaroth.Game.Lobby;

public sealed partial class uCardInfo
{
    const int StatRows = 5;
    const float CellHeight = 130;

    static readonly Box NamePlate = new(Theme.Deep.WithAlpha(0.75f)) { Radius = 60 };

    readonly uCardIllust cardIllust = new(withScenery: true) { bPos2 = false };
    readonly CardIconMenu cardIcon = new(240) { Name = nameof(cardIcon), bShowPopup = false, IgnoresPointer = true };
    readonly LocalLabel lTitle = Kit.Title().Font(88), lRarity = Kit.Heading().Font(Theme.BodySize), lDesc = Kit.Body().Left();
    readonly uCurrency crCritDamage = new uCurrency(ECurrency.critDmg, Theme.BodySize).Outlined();
    readonly LocalLabel lCritDamage2 = Value().Colored(ColorSet.rankupColor), lNoRankup = Kit.Heading();
    readonly Image[] icons = Each(() => Kit.Picture(90));
    readonly LocalLabel[] texts = Each(() => Kit.Caption()), values = Each(Value);
    readonly Node[] cells;
    readonly KyvTab views = Kit.TabBar(ViewTab("card.now"), ViewTab("card.nextLevel"), ViewTab("card.nextRank"));
    readonly KyvButton btnFav = Kit.IconButton("heart").Named(nameof(btnFav));
    readonly KyvButton btnHideUI = Kit.IconButton("search").Named(nameof(btnHideUI));
    readonly KyvButton btnRankup = Kit.Button("card.rankUp").Named(nameof(btnRankup));
    readonly uPrice price = new() { bRedOnCannotBuy = true };
    readonly Node pUI, coins = Kit.Counter("byName/Icon/Currency/coin", new uCurrency(ECurrency.coin));

    public uCardInfo()
    {
        cells = [.. Enumerable.Range(0, StatRows).Select(i => Cell(icons[i], texts[i], values[i]))];
        views.onValueChanged += OnViewChosen;
        cardIllust.Add(Kit.Sparkles(Theme.Gold, 1100).At(0, 450));
        var btnClose = Kit.IconButton("back").Named("btnClose").OnTap(() => Close());
        btnClose.Sound = null;

        pUI = new Node(
            new Column(lTitle, lRarity).Styled(NamePlate).Padded(60, 10, 60, 20).AtLeast(640).AtMost(1020).Pin(Anchor.Top, 0, -30),
            btnFav.OnTap(OnFavoriteClick).Pin(Anchor.TopRight, -Theme.ScreenEdge, -200),
            Sheet().Wide(1380).Pin(Anchor.Bottom, 0, 30)).Named(nameof(pUI)).Backdrop();
        AsOverlay(
            EShow.PopupDlg,
            cardIllust,
            pUI,
            btnClose.Pin(Anchor.TopLeft, Theme.ScreenEdge, -Theme.ScreenEdge),
            btnHideUI.OnTap(OnHideUIClick).Pin(Anchor.TopRight, -Theme.ScreenEdge, -Theme.ScreenEdge));
        bPopupSound = true;
    }

    static T[] Each<T>(Func<T> make) => [.. Enumerable.Range(0, StatRows).Select(_ => make())];

    static LocalLabel Value() => Kit.Heading().Font(Theme.BodySize).Rich();

    static KyvTabButton ViewTab([NodeName, TextKey] string key) => Kit.Tab(Kit.Heading(key).Font(Theme.BodySize)).Named(key);

    static Row Cell(Image icon, Label label, Node value) =>
        Kit.Row(icon, Kit.Lines(label, value).Grow()).Styled(Theme.Inset).Padded(Theme.Gap, 0);

    Column Sheet()
    {
        var critical = Cell(Kit.Icon("crit", 90), Kit.Caption("card.critDamage"), Kit.Row(crCritDamage, lCritDamage2));
        var stats = Kit.Grid(2, [.. cells, critical]).Spaced(Theme.SmallGap).With(grid => grid.CellHeight = CellHeight);
        btnRankup.Face.Spaced(Theme.WideGap).Add(price);
        return Kit.Column(
                Kit.Row(cardIcon, lDesc.Grow().AtMost(height: 260)).Spaced(Theme.WideGap).Padded(Theme.SmallGap, 0).Tall(306),
                views,
                stats.Tall(3 * CellHeight + 2 * Theme.SmallGap),
                Kit.Row(coins.Wide(400), btnRankup.OnTap(OnBtnRankup).Grow(), lNoRankup.Grow())
                    .Spaced(Theme.WideGap).Tall(Theme.ButtonHeight))
            .Styled(Theme.Dialog).Padded(30, 30, 30, 50);
    }

    /// <summary>Where there is no rank to buy, says why.</summary>
    void ShowFooter()
    {
        (coins.Active, lNoRankup.Active) = (btnRankup.Active, !btnRankup.Active);
        lNoRankup.Colored(haveCard ? Theme.Gold : Theme.Muted).SetKey(haveCard ? "card.topRank" : "card.toFind");
    }

    void OnViewChosen(int index)
    {
        Action[] buttons = [OnBtnUp, OnBtnLevelDown, OnBtnRankDown];
        buttons[index]();
    }
}
