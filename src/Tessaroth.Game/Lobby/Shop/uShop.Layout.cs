/*
 * Builds the shop page's node tree once, in the constructor: a top row with the title and two
 * currency shortcuts, above a scroll list of six sections. A section pairs a coloured header with
 * a container for offers, and the fields keep hold of the parts that the page's other methods
 * later fill, hide or relabel. The names passed to Section also serve as keys, since
 * ScrollToSection finds its target by node name.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uShop
{
    /// <summary>
    /// Shared by the column's layout and the sum in ScrollToSection; if the two used different
    /// gaps, the shortcuts would land off target.
    /// </summary>
    const float SectionSpacing = 15;

    readonly Node uiSpecial, goDaily, goEmoji, uiCrystal, uiCoin, shortcuts;
    /// <summary>
    /// Special offers stack in a column, while the other sections lay their tiles out three across.
    /// </summary>
    readonly Column gSpecial = Kit.Column().Named("group");
    readonly Grid gDaily = Tiles(), gEmoji = Tiles(), gChest = Tiles(), gCrystal = Tiles(), gCoin = Tiles();
    readonly LocalLabel lDailyRemain = Kit.Small(), lEmojiRemain = Kit.Small();
    readonly Node bonusTag = Kit.Tag(Kit.Small("shop.firstBonus"), Tone.Danger).Named("2xBonus").Margins(right: Theme.Gap);
    readonly Node noOffers = Kit.Empty("shop.noOffers", "shop").Styled(Theme.Inset);
    readonly ScrollList scroll;

    public uShop()
    {
        // The order here is the order on screen, which ScrollToSection relies on when it adds up
        // the heights above its target.
        scroll = Kit.Scroll(new Column(
            uiSpecial = Section("Special", Header("star", "shop.special", Tone.Special), gSpecial),
            goDaily = Section("Daily",
                Header("calendar", "shop.daily", Tone.Secondary, Renewal(lDailyRemain, ShowDailyInfo)), gDaily, noOffers),
            goEmoji = Section("Emoji", Header("emoji", "shop.emojis", Tone.Secondary, Renewal(lEmojiRemain, ShowEmojiInfo)), gEmoji),
            Section("Chest", Header("byName/Icon/Chest/chest2", "shop.chests", Tone.Special), gChest),
            uiCrystal = Section("Crystal", Header("byName/Icon/Currency/crystal", "crystal", Tone.Secondary, bonusTag), gCrystal),
            uiCoin = Section("Coin", Header("byName/Icon/Currency/coin", "coin", Tone.Primary), gCoin))
            .Spaced(SectionSpacing).Padded(Theme.ScreenEdge, 0, Theme.ScreenEdge, 60));
        // Kept in a field so that InitShopItems can hide both buttons during the tutorial, when
        // their sections are hidden too.
        shortcuts = Kit.Row(
            Shortcut("btnCrystals", ECurrency.crystal).OnTap(ScrollToCrystal),
            Shortcut("btnCoins", ECurrency.coin).OnTap(ScrollToCoin));

        var top = Kit.Row(Kit.Icon("shop", 120), Kit.Title("shop").Left().Grow(), shortcuts).Padded(Theme.ScreenEdge, 0).Tall(180);
        Add(new Column(top, scroll).Backdrop());
    }

    static Grid Tiles() => Kit.Grid(3).Justified(Align.Center);

    static KyvButton Shortcut([NodeName] string name, ECurrency currency) =>
        Kit.Button($"{currency}", Tone.Plain, $"byName/Icon/Currency/{currency}").Named(name).Sized(420, Theme.TapSize);

    static Column Section([NodeName] string name, params ReadOnlySpan<Node> parts) => Kit.Column(parts).Named(name).Padded(0, 10, 0, 30);

    /// <summary>
    /// The heading grows to fill the row, which pushes the trailing nodes to the right edge.
    /// </summary>
    static Row Header(string icon, [TextKey] string key, Tone tone, params ReadOnlySpan<Node> trailing) =>
        Kit.Row(Kit.Icon(icon), Kit.Heading(key).Left().Grow()).Holding(trailing)
            .Named("header").Styled(Theme.Plate(tone)).Padded(30, 0, 10, 0).Tall(Theme.TapSize);

    static Row Renewal(LocalLabel remaining, Func<Task> showInfo) => new(
        new IconLabel(Kit.Icon("clock", Theme.SmallIconSize), remaining).Styled(Theme.Inset).Padded(Theme.Gap, Theme.SmallGap),
        Kit.Tappable(Kit.Icon("info", 90)).Named("btnInfo").OnTap(showInfo));
}
