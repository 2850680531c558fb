/*
 * Builds the item popup in one of five looks, which decide the showcase and the details under the
 * description. The look is fixed when the popup is made, while texts, amounts and the sold-out
 * state are filled in later by SetShopItem and Draw. The chest cells and the buy button's price
 * are kept in fields for that purpose.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uItemPopup
{
    /// <summary>
    /// These match the order in which the two pages are given to pgButton.
    /// </summary>
    const int SoldOutPage = 0, BuyPage = 1;

    /// <summary>
    /// The special button's lower colours, turned into a background for the special chest and the
    /// pass.
    /// </summary>
    static readonly Box Precious =
        Theme.RowHighlight with { Top = Theme.Button(Tone.Special).Bottom, Bottom = Theme.Button(Tone.Special).Lip };

    public readonly uPrice price;
    readonly uItemIcon itemIcon = new(440) { bShowPopup = false };
    /// <summary>
    /// Whether this label is active also tells OnUpdate to keep the time left up to date.
    /// </summary>
    readonly LocalLabel lTitle, lDesc = Kit.Body(), lRemainTime = Kit.Body().Colored(Theme.Gold).Hidden();
    readonly LocalLabel lCount2x = Kit.Display().Colored(Theme.Gold).Pin(Anchor.Bottom, 0, -30).Hidden();
    readonly LocalLabel lNormalMul = Kit.Heading(), lRareMul = Kit.Heading(), lEpicMul = Kit.Heading(), lLegendaryMul = Kit.Heading();
    /// <summary>
    /// Price tags used here as plain amounts in a chest's contents, which is why their currency is
    /// fixed at once.
    /// </summary>
    readonly uPrice coins = new() { currency = ECurrency.coin }, crystals = new() { currency = ECurrency.crystal };
    readonly Node pCoin, pCrystal, pNormal, pRare, pEpic, pLegendary;
    readonly PageControl pgButton;

    public uItemPopup(Look look)
    {
        var btnBuy = Kit.PriceButton().Named("btnBuy").OnTap(BuyItem);
        price = btnBuy.price;
        pgButton = new PageControl(Kit.Heading("purchased").Colored(Theme.Muted), Kit.Buttons(btnBuy)) { selectedIndex = BuyPage };

        // Made for every look, so that ShowContents has its cells to write to, but only the two
        // chest looks place the grid in the popup.
        var contents = Kit.Grid(2,
            pCoin = CurrencyCell("coin", "coin1", coins),
            pCrystal = CurrencyCell("crystal", "crystal1", crystals),
            pNormal = CardsCell(ERarity.normal, lNormalMul),
            pRare = CardsCell(ERarity.rare, lRareMul),
            pEpic = CardsCell(ERarity.epic, lEpicMul),
            pLegendary = CardsCell(ERarity.legendary, lLegendaryMul)).Justified(Align.Center);
        // A plain item has no details, so an empty hidden node holds the place.
        var details = look switch
        {
            Look.Chest or Look.SpecialChest => Kit.Column(Kit.Section("item.contents"), contents),
            Look.Pass => Kit.Column(Perk("gift", "item.passRewards"), Perk("unlock", "item.passLevels"), Perk("coop", "item.passCoop")),
            Look.Emoji => Kit.Column(Kit.Body("item.emojiUse")),
            _ => new Node().Hidden(),
        };
        // The popup is given no title key; Draw writes the title into the label kept here.
        lTitle = AsPopup(Kit.Popup(null, Showcase(look), lDesc, details, lRemainTime, pgButton.Tall(Theme.ButtonHeight))).lTitle;
    }

    public enum Look { Plain, Chest, SpecialChest, Emoji, Pass }

    static Row Cell(Image icon, Label name, Node amount) =>
        Kit.Row(icon, Kit.Lines(name, amount).Grow()).Styled(Theme.Inset).Padded(Theme.Gap, 0).Tall(160);

    static Row CurrencyCell([TextKey] string key, string picture, uPrice amount) =>
        Cell(Kit.Icon($"byName/Icon/ShopItem/{picture}", 130), Kit.Caption(key), amount);

    /// <summary>
    /// The rarity's number picks the card back, and its colour is used for the name.
    /// </summary>
    static Row CardsCell(ERarity rarity, Label amount)
    {
        var color = Utils.GetRarityColor(rarity);
        var back = Kit.Icon($"byName/Icon/CardBack/back{(int)rarity}", 130);
        return Cell(back, Kit.Caption().Saying(Utils.GetRarityString(rarity)).Colored(color), amount);
    }

    static Row Perk(string icon, [TextKey] string key) =>
        Kit.Row(Kit.Icon(icon), Kit.Body(key).Left().Grow()).Spaced(30).Styled(Theme.Inset).Padded(30, Theme.Gap);

    /// <summary>The plaque turns dark, since a rarity's colour would not stand out from its violet.</summary>
    void ColorTitle(ERarity rarity)
    {
        lTitle.Color = Utils.GetRarityColor(rarity);
        // A title without a panel around it is left with its colour alone, since the assignment is
        // skipped on null.
        lTitle.Closest<Panel>()?.Style = Theme.Dialog with { Radius = Theme.Radius, LipHeight = Theme.LipHeight };
    }

    /// <summary>
    /// The first-purchase count sits inside the item's icon, over its lower edge, and stays hidden
    /// until ShowTerms finds a doubled offer. Clipping keeps the wide rays within the rounded
    /// frame.
    /// </summary>
    Panel Showcase(Look look)
    {
        var isPrecious = look is Look.SpecialChest or Look.Pass;
        var showcase = new Panel(Theme.RowHighlight, Kit.Rays(Theme.Text.Fade(0.35f), 1400));
        if (isPrecious)
            showcase.Styled(Precious).Add(Kit.Sparkles(Theme.Gold, 700));
        return showcase.Holding(itemIcon.Holding(lCount2x)).Clipped(Theme.Radius).Tall(560);
    }
}
