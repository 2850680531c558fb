/*
 * Answers the three shop requests of a player. Buy splits by shop: daily offers live on the player
 * and are marked sold there, while fixed products come from the game data and go through Deliver,
 * which Redeem shares for cash products. Each path checks through Require, which throws a Refusal
 * when a condition fails, and ends in Treasury.Award, whose items become the DropResult. State
 * between calls is kept in player.Shop and, for store purchases, in the receipt table.
 */
using QarnProto;
using QarnProto.Lobby.Shop;

namespace Tessaroth.Server;

/// <summary>The daily list, and purchases with currency, an ad or a store receipt.</summary>
sealed class ShopHandlers(GameData data, ServerClock clock, Treasury treasury, DailyShop dailyShop, ReceiptTable receipts)
    : IHandlers
{
    const int MaxTransactionIdLength = 128;

    public void Register(Router router)
    {
        // A refusal still carries an empty ProductList rather than a null one.
        router.ForPlayer<DailyShopProductListReq, DailyShopProductListRes>(ListDaily, refused: _ => new() { ProductList = new() });
        router.ForPlayer<ShopProductBuyReq, ShopProductBuyRes>(Buy);
        router.ForPlayer<ShopIAPProductBuyReq, ShopIAPProductBuyRes>(Redeem, refused: Echo);
    }

    /// <summary>
    /// A request with AdView gets a refusal code, yet the current offers and their expiry are
    /// filled in all the same.
    /// </summary>
    DailyShopProductListRes ListDaily(Player player, DailyShopProductListReq request) => new()
    {
        // The list is the same all day; no ad buys another.
        ResultCode = request.AdView ? Shop.NotFreeRefreshTiming : Total.OK,
        ProductList = new()
        {
            Products = { dailyShop.OffersFor(player).Select(ToProduct) },
            ExpireSecTime = clock.Calendar.NextDayStart(clock.Now),
        },
    };

    ShopProductBuyRes Buy(Player player, ShopProductBuyReq request)
    {
        // Only the daily shop bypasses ProductAt, since its offers belong to the player and have
        // no ShopRow.
        var items = request.ShopIdx == (uint)EShop.Daily
            ? BuyDaily(player, (int)request.SlotIdx, request.BuyCount)
            : BuyFixed(player, ProductAt(request.ShopIdx, request.SlotIdx), request.BuyCount);
        return new() { DropResult = items.ToDrop() };
    }

    List<Item> BuyDaily(Player player, int slot, int count)
    {
        // Reads the offers already stored on the player and makes none, so an empty list is
        // refused as expired.
        var offers = player.Shop.DailyOffers;
        Require(offers.Count > 0, Shop.ExpiredDailyShop);
        // ElementAtOrDefault gives null for an index past the end or a negative one, so a SlotIdx
        // too large for int is refused here too.
        var offer = offers.ElementAtOrDefault(slot) ?? throw new Refusal(Shop.InvalidShopProductSlotIdx);
        Require(count == 1, Shop.InvalidArgs);
        Require(!offer.IsSoldOut, Shop.Soldout);
        RequireUseful(player, offer.Item);
        Treasury.Spend(player, offer.Currency, offer.Price);

        // Spend throws when the balance is short, so the offer is marked sold only after it has
        // been paid for.
        offers[slot] = offer with { IsSoldOut = true };
        var item = data.Sold(offer.Item, player.RankOf);
        EconomyCounters.Bought(player.Progress, EShop.Daily, item, count);
        return treasury.Award(player, item);
    }

    List<Item> BuyFixed(Player player, ShopRow product, int count)
    {
        // One copy is the rule; only a priced chest without a buy limit may be bought several at a
        // time. A count of 3 passes for such a chest and fails for anything else, and 0 or less
        // always fails.
        var sellsInBulk = product is { Item.type: EItemType.chest, Price: > 0, BuyLimit: EBuyLimit.None };
        // Cash products are turned away here because they must come through Redeem with a receipt.
        Require(product.Currency != ECurrency.cash && (count == 1 || count > 1 && sellsInBulk), Shop.InvalidArgs);
        // A chest tied to an attribute is sold only while its slot is the one that the current
        // week selects.
        Require(product.ChestAttribute() is null || product.Slot == ShopRules.WeeklyChestSlot(clock.Now), Shop.NotExistsShopProduct);
        Treasury.Spend(player, product.Currency, product.TotalPrice(count));
        if (product is { Shop: EShop.Hidden, Price: 0 })
            CountAd(player, product);
        return Deliver(player, product, count);
    }

    /// <summary>The free hidden products are the ones that the game hands over for a watched ad.</summary>
    void CountAd(Player player, ShopRow product)
    {
        // The support chest needs a standing offer, which this uses up; other free hidden products
        // only count the ad.
        if (product.Slot == data.Settings.SupportChestSlot)
        {
            Require(player.Shop.IsSupportChestOffered, Shop.Soldout);
            player.Shop.IsSupportChestOffered = false;
        }

        EconomyCounters.AdWatched(player.Progress);
    }

    ShopIAPProductBuyRes Redeem(Player player, ShopIAPProductBuyReq request)
    {
        // The row is looked up from the request, so the Sku checked below is the server's own and
        // not one the game sends.
        var product = ProductAt(request.ShopIdx, request.SlotIdx);
        Require(product.Currency == ECurrency.cash, Shop.NotIAPProduct);
        var purchase = request.IapResult ?? throw new Refusal(Shop.InvalidReceipt);
        Require(purchase.TransactionId.Length is > 0 and <= MaxTransactionIdLength, Shop.InvalidReceipt);
        // The expected receipt is computed from this product's Sku and the transaction id, and
        // must match exactly.
        Require(purchase.Receipt == TestStoreReceipt.For(product.Sku, purchase.TransactionId), Shop.InvalidReceipt);
        // A transaction id is good for one redemption. The code tells a player repeating their own
        // purchase from one using somebody else's.
        if (receipts.RedeemedBy(purchase.TransactionId) is { } redeemer)
            throw new Refusal(redeemer == player.Id ? Shop.AlreadyExistsReceipt : Shop.OthersReceipt);

        receipts.Add(purchase.TransactionId, player.Id, product.Sku);
        var response = Echo(request);
        response.DropResult = Deliver(player, product, 1).ToDrop();
        return response;
    }

    List<Item> Deliver(Player player, ShopRow product, int count)
    {
        RequireUseful(player, product.Item);
        // The set is keyed by shop and slot together, as slot numbers alone are looked up per
        // shop.
        if (product.BuyLimit == EBuyLimit.OncePerAccount)
        {
            var slot = new ShopSlot(product.Shop, product.Slot);
            Require(!player.Shop.SoldOut.Contains(slot), Shop.ExceedBuyLimit);
            player.Shop.SoldOut.Add(slot);
        }

        // The bonus must be worked out before the next line sets HasBoughtCrystals, or the first
        // purchase would lose it. The flag is only ever switched on.
        var item = product.Grant(firstPurchaseBonus: !player.Shop.HasBoughtCrystals);
        player.Shop.HasBoughtCrystals |= ShopRules.HasFirstPurchaseBonus(product.Shop);
        // The counter takes the item for one copy plus the count, while Award takes the multiplied
        // item: 3 copies of an item with count 1 are counted as 1 and 3, and awarded as 3.
        EconomyCounters.Bought(player.Progress, product.Shop, item, count);
        return treasury.Award(player, item with { count = item.count * count }, product.ChestAttribute());
    }

    /// <summary>Nobody pays for what would give them nothing.</summary>
    void RequireUseful(Player player, Item item)
    {
        // Each condition reads as "not this type, or still of use", so other item types pass all
        // three.
        Require(item.type != EItemType.battlePass || !player.Pass.HasPremium, Shop.BattlePass_AlreadyActivatedPremium);
        Require(
            item.type != EItemType.BPLevelUp || player.Pass.Progress.Level < treasury.OpenPassLevel(player), Shop.NotEnoughLevel);
        Require(item.type != EItemType.emoji || !player.Wardrobe.Emojis.Contains(item.id), Shop.AlreadyOwnedIcon);
    }

    ShopRow ProductAt(uint shop, uint slot)
    {
        // An undefined shop number and a missing slot get different codes, so the shop is checked
        // first.
        Require(Enum.IsDefined((EShop)shop), Shop.InvalidShop);
        return data.Product((EShop)shop, (int)slot) ?? throw new Refusal(Shop.InvalidShopProductSlotIdx);
    }

    /// <summary>
    /// Serves refusals as well as successes, so it must cope with a missing IapResult and an
    /// overlong id; both give an empty TransactionId.
    /// </summary>
    static ShopIAPProductBuyRes Echo(ShopIAPProductBuyReq request) => new()
    {
        ShopIdx = request.ShopIdx,
        SlotIdx = request.SlotIdx,
        TransactionId = request.IapResult?.TransactionId is { Length: <= MaxTransactionIdLength } id ? id : "",
    };

    /// <summary>
    /// The casts carry bare numbers across, so the game's item and currency enums must keep the
    /// same values as the protocol's.
    /// </summary>
    static TypesShop.Types.Product ToProduct(DailyOffer offer) => new()
    {
        ProductType = (ProductType)offer.Item.type,
        ProductIdx = offer.Item.id,
        Count = offer.Item.count,
        Price = new() { Type = (TypesMoney.Types.CurrencyType)offer.Currency, Amount = offer.Price },
        Soldout = offer.IsSoldOut,
    };
}
