namespace Tessaroth.Game.Lobby;

/// <summary>What the shop's page, tiles and popups have in common in showing an offer.</summary>
public static class Offers
{
    // The pictures of packs leave room around them for their sparkle.
    const float PackScale = 1.25f;

    public static string SeasonEndText => $"{"bp.seasonEndIn".ToLocal()} {Utils.remainTimeUntil(BattlePass.seasonEndST)}";

    public static Func<uShopItem> CrystalTile => PlayerContext.bFirstBonusEnabled ? uRef.ShopItem2x : uRef.ShopItem;

    /// <summary>Whether the first-purchase bonus applies.</summary>
    public static bool IsDoubled(this ShopItem offer) =>
        PlayerContext.bFirstBonusEnabled && offer is { shopId: EShop.Crystal, item.type: EItemType.crystal };

    public static void ShowPriceOf(this uPrice tag, ShopItem offer)
    {
        tag.currency = offer.currency;
        if (offer.currency == ECurrency.cash)
        {
            tag.IAPPrice = offer.IAPPrice;
            return;
        }

        tag.price = offer.price;
        tag.state = Utils.CanBuyItem(offer) ? uPrice.EState.Normal : uPrice.EState.CannotBuy;
    }

    /// <summary>
    /// Shows an offer's own picture in place of its item's. The name comes with the game data, and one that the art lacks
    /// keeps the item's picture.
    /// </summary>
    public static void ShowPack(this uItemIcon itemIcon, string picture)
    {
        if (Resources.FindSprite(picture) is { } pack)
            itemIcon.icon.Scaled(PackScale).At(0, 20).Sprite = pack;
    }

    /// <summary>Replaces a container's tiles with one for each offer.</summary>
    public static void ShowOffers(
        this Node container, IEnumerable<ShopItem> offers, Func<uShopItem> template, Action? onFirstBuy = null)
    {
        container.ClearChildren();
        foreach (var offer in offers)
        {
            var tile = container.AddChild(template);
            (tile.OnFirstBuy, tile.si) = (onFirstBuy, offer);
        }
    }
}
