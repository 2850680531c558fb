/*
 * Builds the popup's node tree in one expression in the constructor, and keeps the nodes that
 * change later in fields as they are placed. The labels come from field initialisers, which run
 * before the constructor body, so Cards can put them into its rows. OnStarted then fills in the
 * title, the icon and the amounts, and switches off the tiles with nothing to show.
 */
namespace Tessaroth.Game.Battle;

public sealed partial class uSupportChest
{
    const float TileHeight = 150;

    readonly uItemIcon itemIcon = new(500) { bShowPopup = false };
    readonly uPrice pCoin = Money(ECurrency.coin), pCrystal = Money(ECurrency.crystal);
    readonly LocalLabel lNormalMul = Kit.Heading(), lRareMul = Kit.Heading(), lEpicMul = Kit.Heading(), lLegendaryMul = Kit.Heading();
    readonly LocalLabel lTitle;
    readonly Node pNormal, pRare, pEpic, pLegendary;

    public uSupportChest() => lTitle = AsPopup(Kit.Popup(null,
        new Panel(Theme.Well, Kit.Rays(Theme.Info, 1300), Kit.Sparkles(Theme.Gold, 700), itemIcon).Tall(620).Clipped(Theme.Radius),
        Kit.Body("supportChest.desc"),
        Kit.Grid(2,
            pCoin,
            pCrystal,
            pNormal = Cards(ERarity.normal, lNormalMul),
            pRare = Cards(ERarity.rare, lRareMul),
            pEpic = Cards(ERarity.epic, lEpicMul),
            pLegendary = Cards(ERarity.legendary, lLegendaryMul)),
        Kit.Buttons(Kit.Button("supportChest.collect", Tone.Confirm, "ad").Named("btnCollect").OnTap(OnCollectClick)))).lTitle;

    static uPrice Money(ECurrency currency) =>
        new uPrice(Theme.TitleSize) { currency = currency }.Styled(Theme.Inset).Tall(TileHeight);

    /// <summary>
    /// The caller passes the count label in because its text is rewritten later, when the chest is
    /// known.
    /// </summary>
    static Row Cards(ERarity rarity, Label count)
    {
        var name = Kit.Small().Saying(Utils.GetRarityString(rarity)).Colored(Utils.GetRarityColor(rarity));
        return Kit.Row(new Image(Utils.GetWildcardIcon(rarity)).Sized(120), name.Left().Grow(), count)
            .Styled(Theme.Inset).Padded(Theme.Gap, 0, 30, 0).Tall(TileHeight);
    }
}
