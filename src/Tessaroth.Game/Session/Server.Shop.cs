/*
 * Lists the daily offers, buys from the shop or with a store receipt, ranks cards up and turns
 * drops into items. Both kinds of purchase go through Purchase, which uses buyingShopItem_ to let
 * one through at a time; the answer's handler clears that field and then completes the task. A
 * null response runs the same handler, so a lost answer frees the shop as well.
 */
using Google.Protobuf;
using QarnProto.Lobby.Item;
using QarnProto.Lobby.Shop;
using static QarnProto.TypesShop.Types;

namespace Tessaroth.Game.Session;

public sealed partial class Server
{
    /// <summary>The purchase on its way to the server; only one may be.</summary>
    ShopItem? buyingShopItem_;

    public Task<CSResult<List<ShopItem>>> ShopDailyRefresh(bool force) =>
        Request<CSResult<List<ShopItem>>>(new DailyShopProductListReq { AdView = force });

    /// <summary>Null, with nothing sent, while another purchase is on its way.</summary>
    public Task<CSResult<List<Item>>?> BuyItem(ShopItem si, int count) =>
        Purchase(si, new ShopProductBuyReq { ShopIdx = (uint)si.shopId, SlotIdx = (uint)si.slotId, BuyCount = count });

    /// <inheritdoc cref="BuyItem"/>
    public Task<CSResult<List<Item>>?> BuyIAPItem(ShopItem si, StoreProduct p) => Purchase(si, new ShopIAPProductBuyReq
    {
        ShopIdx = (uint)si.shopId,
        SlotIdx = (uint)si.slotId,
        IapResult = new()
        {
            TransactionId = p.TransactionId,
            LocalizedPrice = new()
            {
                DisplayPriceStr = p.LocalizedPriceString,
                CurrencyCode = p.IsoCurrencyCode,
                PriceValue = (double)p.LocalizedPrice,
            },
            Receipt = p.Receipt,
        },
    });

    /// <summary>
    /// Asks for one rank above the current one: a card at rank 3 sends NextRank 4.
    /// </summary>
    public Task<uint?> CardRankUp(int cardId, int wildCardCount) => Request(new CardRankUpReq
    {
        CardIdx = (uint)cardId,
        NextRank = CardManager.GetCardRank(cardId) + 1,
        WildCardCount = wildCardCount,
    });

    /// <summary>Null when nothing dropped.</summary>
    public static List<Item>? MakeItemsFromDropResult(DropResult? dropResult) =>
        dropResult?.Products is { Count: > 0 } products ? [.. products.Select(Utils.DropProductToItem)] : null;

    public override void LobbySvr_OnRecvDailyShopProductListRes(DailyShopProductListReq req, DailyShopProductListRes? res)
    {
        // An offer without a price cannot be bought, but it keeps its slot: the server counts slots by position.
        var offers = res?.ProductList?.Products.Select((product, slot) => new ShopItem
        {
            shopId = EShop.Daily,
            slotId = slot,
            currency = (ECurrency)(product.Price?.Type ?? default),
            price = (int)(product.Price?.Amount ?? 0),
            soldOut = product.Soldout || product.Price is null,
            item = new Item { type = (EItemType)product.ProductType, id = product.ProductIdx, count = product.Count },
        });
        // The list depends on the product list being present, not on the code: null without one,
        // empty when it holds no products.
        EndRequest(req, new CSResult<List<ShopItem>> { resultCode = res?.ResultCode, resultClass = offers?.ToList() });
    }

    public override void LobbySvr_OnRecvShopProductBuyRes(ShopProductBuyReq req, ShopProductBuyRes? res) =>
        EndPurchase(req, res?.ResultCode, res?.DropResult);

    public override void LobbySvr_OnRecvShopIAPProductBuyRes(ShopIAPProductBuyReq req, ShopIAPProductBuyRes? res) =>
        EndPurchase(req, res?.ResultCode, res?.DropResult);

    public override void LobbySvr_OnRecvCardRankUpRes(CardRankUpReq req, CardRankUpRes? res) => EndRequest(req, res?.ResultCode);

    async Task<CSResult<List<Item>>?> Purchase(ShopItem si, IMessage req)
    {
        if (buyingShopItem_ is not null)
            return null;

        // Set before sending, because a failed send runs the handler at once. Set afterwards, the
        // field would stay filled after such a failure and block further purchases until something
        // else cleared it, such as a disconnect.
        buyingShopItem_ = si.Clone();
        return await Request<CSResult<List<Item>>>(req);
    }

    /// <summary>
    /// The drop is read here and not in a readPayload function, which is skipped on failure:
    /// OnShopProductBuyRes has to run whatever the code, or a refused purchase would block the next
    /// one.
    /// </summary>
    void EndPurchase(IMessage req, uint? code, DropResult? dropResult) =>
        EndRequest(req, new CSResult<List<Item>> { resultCode = code, resultClass = OnShopProductBuyRes(code, dropResult) });

    /// <summary>
    /// On success a missing drop becomes an empty list, so null stands for failure alone.
    /// </summary>
    List<Item>? OnShopProductBuyRes(uint? resultCode, DropResult? dropResult)
    {
        buyingShopItem_ = null;
        return resultCode == Total.OK ? MakeItemsFromDropResult(dropResult) ?? [] : null;
    }
}
