/*
 * Gives tests a shared vocabulary: rows picked from the shop table, requests built from those
 * rows, steps that send them and check the result code, and readers for player data. Purchase
 * builds an order paid in the game, StorePurchase one that carries a store receipt, and the larger
 * steps combine these.
 */
using Google.Protobuf;
using QarnProto;
using QarnProto.Chat.Auth;
using QarnProto.Lobby.Mail;
using QarnProto.Lobby.Shop;
using QarnProto.Lobby.Social;
using Tessaroth.Net;
using Tessaroth.Rules.Data;
using PlayerData = QarnProto.TypesPlayer.Types.PlayerData;

namespace Tessaroth.Server.Tests;

/// <summary>Steps that many tests take, and short ways to read a player's data.</summary>
static class BotSteps
{
    /// <summary>
    /// The biggest pack is simply the last row of its shop, so this relies on the order of the
    /// table.
    /// </summary>
    public static ShopRow BiggestCrystalPack => Bot.Data.Shop.Last(row => row.Shop == EShop.Crystal);

    public static ShopRow BiggestCoinPack => Bot.Data.Shop.Last(row => row.Shop == EShop.Coin);

    public static ShopRow PremiumPass => Bot.Data.Shop.First(row => row.Item.type == EItemType.battlePass);

    public static async Task Ok(this Bot bot, IMessage request) => await bot.Gets(Total.OK, request);

    /// <summary>
    /// Both sides are put into text so that a failure names the request and shows the codes in
    /// hexadecimal.
    /// </summary>
    public static async Task Gets(this Bot bot, uint resultCode, IMessage request) =>
        Assert.Equal($"{request.Descriptor.Name}: {resultCode:X}", $"{request.Descriptor.Name}: {await bot.Try(request):X}");

    /// <summary>
    /// Takes the notifications of a type that the server has sent so far; the answer to a request comes after them.
    /// </summary>
    public static async Task<List<T>> Sent<T>(this Bot bot) where T : IMessage
    {
        // The mailbox is opened only for the round trip; its result code is not checked.
        await bot.Try(new MailBoxOpenReq());
        return bot.Take<T>();
    }

    public static ShopProductBuyReq Purchase(this ShopRow product, int count = 1) =>
        new() { ShopIdx = (uint)product.Shop, SlotIdx = (uint)product.Slot, BuyCount = count };

    public static ShopIAPProductBuyReq StorePurchase(this ShopRow product, string? transactionId = null)
    {
        // A new id makes each call a separate purchase; pass one to repeat a transaction. The
        // receipt is bound to both this id and the product's Sku.
        transactionId ??= Guid.NewGuid().ToString();
        return new()
        {
            ShopIdx = (uint)product.Shop,
            SlotIdx = (uint)product.Slot,
            IapResult = new() { TransactionId = transactionId, Receipt = TestStoreReceipt.For(product.Sku, transactionId) },
        };
    }

    public static async Task GetRich(this Bot bot)
    {
        // Crystals come first because the coin pack is not sold for a receipt. This also uses up
        // the doubling of a player's first crystal purchase.
        await bot.Ok(BiggestCrystalPack.StorePurchase());
        await bot.Ok(BiggestCoinPack.Purchase());
    }

    public static async Task Befriend(this Bot bot, Bot other)
    {
        await bot.Ok(new FriendAddM2PReq { PlayerIdx = other.Id });
        // The answer comes from the other bot and names the one who asked.
        await other.Ok(new FriendAddReplyM2PReq { PlayerIdx = bot.Id, Accept = true });
    }

    public static async Task<uint> FoundClan(this Bot bot, string name = "Owls", bool isPrivate = false, uint minTrophies = 0)
    {
        await bot.GetRich();
        var joinType = isPrivate ? TypesSocial.Types.ClanJoinType.ManualAccept : TypesSocial.Types.ClanJoinType.AutoAccept;
        var info = new TypesSocial.Types.ClanCommonInfo { ClanName = name, JoinType = joinType, MinPlayerTrophies = minTrophies };
        return (await bot.Call<ClanCreateRes>(new ClanCreateReq { CreationInfo = new() { CommonInfo = info } })).SuccessUnit.ClanIdx;
    }

    public static async Task<TypesSocial.Types.ClanJoinedInfo> EnterClanChat(this Bot bot)
    {
        var joined = (await bot.Call<ClanJoinedInfoGetRes>(new ClanJoinedInfoGetReq())).SuccessUnit;
        // The lobby hands out the token that the chat request must present, so the lobby is asked
        // first.
        await bot.Ok(new ChatChannelEnterReq { ServerVerifyKeyJwt = joined.ChatServerVerifyKeyJwt });
        return joined.ClanJoinInfo;
    }

    /// <summary>
    /// The currency's number is its position in the list.
    /// </summary>
    public static long Has(this PlayerData player, ECurrency currency) => player.ItemContainer.MoneyUnits[(int)currency].Amount;

    /// <summary>
    /// Goals are searched by code, and Single throws if the goal is missing or listed twice.
    /// Careers, below, are read by position.
    /// </summary>
    public static int Count(this PlayerData player, EQuest kind) =>
        player.Quest.QuestGoalRecords.Single(goal => (int)goal.GoalCode == (int)kind).CountOrRecord;

    public static int Count(this PlayerData player, ECareer kind) => player.Quest.CareerStates[(int)kind].CountOrRecord;

    /// <summary>
    /// Adds up the sizes of the stacks: stacks of 4 and 6 cards give 10, not 2. The two enums are
    /// matched by number.
    /// </summary>
    public static int Sum(this TypesShop.Types.DropResult drop, EItemType type) =>
        drop.Products.Where(product => (int)product.ProductType == (int)type).Sum(product => product.Count);
}
