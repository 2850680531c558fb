/*
 * Shows either a bare item or a shop offer, which SetShopItem splits into offer and item. Draw
 * then fills the popup from both: title, icon, chest contents, description and, for an offer, its
 * terms. It runs on start and again when an offer is set later. The purchase itself belongs to
 * onBuyClick; BuyItem only calls it and closes the popup.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>An item's details and, when it is on offer, the button that buys it.</summary>
public sealed partial class uItemPopup : BaseUI
{
    ShopItem? offer;

    public Item? item { get; set; }

    public Action? onBuyClick { get; set; }

    /// <summary>
    /// The price and page can be set at once, as the constructor made them. Before the start, the
    /// rest waits for OnStarted to draw it.
    /// </summary>
    public void SetShopItem(ShopItem si)
    {
        (offer, item) = (si, si.item);
        price.ShowPriceOf(si);
        pgButton.selectedIndex = si.soldOut ? SoldOutPage : BuyPage;
        if (IsStarted)
            Draw();
    }

    public void BuyItem()
    {
        // In the tutorial a tap closes the popup without calling onBuyClick.
        if (!Tutorial.bInTutorial)
            onBuyClick?.Invoke();
        Destroy();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        Draw();
        Utils.FirebaseScreenName("ItemPopup");
    }

    protected override void OnUpdate()
    {
        if (lRemainTime.Active)
            lRemainTime.Text = Offers.SeasonEndText;
    }

    /// <summary>The item's name, or the word for its kind where the kind goes without a name elsewhere; empty for the rest.</summary>
    public static string CaptionOf(Item shown) => shown.type switch
    {
        _ when shown.name.Length > 0 => shown.name,
        EItemType.emoji or EItemType.ruby or EItemType.ticket or EItemType.BPCoin or EItemType.avatarFrame =>
            $"item.{shown.type}".ToLocal(),
        _ => "",
    };

    /// <summary>The kinds that go without a name everywhere else still need a word for the plaque.</summary>
    public static string TitleOf(Item shown) => CaptionOf(shown) is { Length: > 0 } caption ? caption : "item.reward".ToLocal();

    /// <summary>
    /// The fraction is cut off, so 2.7 reads x2, and the row is hidden at zero.
    /// </summary>
    static void ShowAmount(Node row, Label label, float count) => (row.Active, label.Text) = (count > 0, $"x{(int)count}");

    static void ShowAmount(Node row, uPrice tag, int amount) => (row.Active, tag.price) = (amount > 0, amount);

    /// <summary>
    /// Without an item there is nothing to draw, and the popup keeps the state its constructor gave
    /// it.
    /// </summary>
    void Draw()
    {
        if (item == null)
            return;
        lTitle.Text = TitleOf(item);
        itemIcon.item = item;
        if (item.type == EItemType.card)
            ColorTitle(CardManager.GetCardRarity(item.id));
        if (item.type == EItemType.chest && Chest.GetChest(item.id) is { } chest)
            ShowContents(chest, PlayerContext.player.arenaRank);
        // A pass shows the time left in its season instead of a count.
        if (item.type == EItemType.battlePass)
            (lRemainTime.Active, itemIcon.lCount.Active) = (true, false);

        lDesc.Text = Description(item);
        lDesc.Active = lDesc.Text.Length > 0;
        // The button is there for an offer or for a caller that set onBuyClick; otherwise the
        // popup only informs.
        pgButton.Active = offer != null || onBuyClick != null;
        if (offer != null)
            ShowTerms(offer);
    }

    /// <summary>
    /// The first match wins: a chest's attribute, then the once-per-account limit, then the item's
    /// kind. A card sold once per account therefore shows the limit and not its own text. An empty
    /// result hides the label.
    /// </summary>
    string Description(Item shown) => (offer, shown.type) switch
    {
        ({ } chest, _) when ShopRules.ChestAttribute(chest.shopId, chest.slotId) is { } attribute =>
            "attrChestDesc".ToLocal($"attr{(int)attribute}".ToLocal()),
        ({ buyLimit: EBuyLimit.OncePerAccount }, _) => "oncePerAccount".ToLocal(),
        (_, EItemType.card) => $"cardDesc{shown.id}".ToLocal(),
        (_, EItemType.wildcard) => "wildcardDesc".ToLocal(),
        _ => "",
    };

    void ShowTerms(ShopItem si)
    {
        // The larger label replaces the icon's count, so that a doubled offer does not show two
        // numbers.
        if (si.IsDoubled())
        {
            (itemIcon.lCount.Active, lCount2x.Active) = (false, true);
            lCount2x.Text = $"{si.item.count * ShopRules.FirstPurchaseFactor}";
        }

        // Must follow the setting of itemIcon.item in Draw, because it replaces the picture of
        // that item.
        if (si.customIcon != null)
            itemIcon.ShowPack($"UI/Icon/ShopItem/{si.customIcon}");
    }

    /// <summary>
    /// Coins and cards depend on the arena, so the same chest can show different contents as the
    /// player's rank changes.
    /// </summary>
    void ShowContents(Chest chest, int arena)
    {
        ShowAmount(pCoin, coins, chest.GetCoinCount(arena));
        ShowAmount(pCrystal, crystals, chest.GetCrystalCount());
        ShowAmount(pNormal, lNormalMul, chest.GetCardCount(arena, (int)ERarity.normal));
        ShowAmount(pRare, lRareMul, chest.GetCardCount(arena, (int)ERarity.rare));
        ShowAmount(pEpic, lEpicMul, chest.GetCardCount(arena, (int)ERarity.epic));

        // Below 1 the count is read as a chance and rounded to a whole percent: 0.125 gives 12.5 +
        // 0.5 = 13%. From 1 on it reads x1.
        var chance = chest.GetCardCount(arena, (int)ERarity.legendary);
        pLegendary.Active = chance > 0;
        lLegendaryMul.Text = chance < 1 ? $"{(int)(chance * 100 + 0.5f)}%" : "x1";
    }
}
