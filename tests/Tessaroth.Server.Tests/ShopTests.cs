/*
 * Plays bots against the test's own server to check what the shop sells, refuses and charges, and
 * what rank-ups, renames and icons change. Each test starts from a new player, sends requests and
 * compares the result codes. It then logs in again and reads the player data, so the assertions
 * cover what the server kept as well as what it answered. A new login replaces the old connection,
 * so later steps must use the bot that LogInAgain returns. The clock moves only when a test
 * advances it.
 */
using QarnProto.Lobby.Item;
using QarnProto.Lobby.Shop;
using Tessaroth.Rules.Data;
using Tessaroth.Rules.Economy;
using ProductType = QarnProto.TypesShop.Types.ProductType;

namespace Tessaroth.Server.Tests;

public sealed class ShopTests : ServerTest
{
    [Fact]
    public async Task The_daily_list_lasts_the_day_and_each_offer_sells_once()
    {
        var bot = await NewPlayer();
        var gift = new ShopProductBuyReq { ShopIdx = (uint)EShop.Daily, SlotIdx = 0, BuyCount = 1 };
        var offers = await DailyList(bot);
        Assert.Equal(0, offers[0].Price.Amount);
        Assert.NotEmpty((await bot.Call<ShopProductBuyRes>(gift)).DropResult.Products);
        await bot.Gets(Shop.Soldout, gift);

        bot = await LogInAgain(bot);
        // Marking the first offer as sold turns the earlier list into the expected one: after a
        // new login the same offers must come back, with only that flag changed.
        offers[0].Soldout = true;
        Assert.Equal(offers, await DailyList(bot));

        PassDays(1);
        // The old request goes out before the new day's list is asked for, so it still refers to
        // yesterday's offers.
        await bot.Gets(Shop.ExpiredDailyShop, gift);
        Assert.False((await DailyList(bot))[0].Soldout);
    }

    [Fact]
    public async Task A_receipt_must_match_its_slot_is_granted_once_and_the_first_crystals_are_doubled()
    {
        var (bot, other, pack) = (await NewPlayer(), await NewPlayer(), BotSteps.BiggestCrystalPack);
        // The slot is the crystal pack's but the receipt was made for the pass, so only the
        // mismatch between them can cause the refusal.
        await bot.Gets(
            Shop.InvalidReceipt,
            new ShopIAPProductBuyReq(pack.StorePurchase()) { IapResult = BotSteps.PremiumPass.StorePurchase().IapResult });
        await bot.Gets(Shop.NotIAPProduct, BotSteps.BiggestCoinPack.StorePurchase());
        await bot.Gets(Shop.InvalidArgs, pack.Purchase());

        await bot.Ok(pack.StorePurchase("first"));
        // The transaction id is given by hand because StorePurchase would otherwise make a new one
        // each time. The same id is refused with one code for its owner and another for a
        // different player.
        await bot.Gets(Shop.AlreadyExistsReceipt, pack.StorePurchase("first"));
        await other.Gets(Shop.OthersReceipt, pack.StorePurchase("first"));
        await bot.Ok(pack.StorePurchase("second"));

        var player = (await LogInAgain(bot)).Player;
        // The first purchase counts twice and the second once, 2 + 1 = 3 packs; the refused
        // requests in between add nothing.
        Assert.Equal((3 * pack.Item.count, true), (player.Has(ECurrency.crystal), player.Attr.BIAPCrystalPurchaser));
    }

    [Fact]
    public async Task Limited_products_sell_out_and_a_pass_level_is_sold_only_while_one_is_open()
    {
        var bot = await NewPlayer();
        var offer = Data.Shop.First(row => row.BuyLimit == EBuyLimit.OncePerAccount);
        var levelUp = Data.Shop.First(row => row.Item.type == EItemType.BPLevelUp).Purchase();
        await bot.GetRich();
        await bot.Ok(offer.StorePurchase());
        // This purchase carries a new transaction id, so the refusal comes from the account limit
        // and not from a reused receipt.
        await bot.Gets(Shop.ExceedBuyLimit, offer.StorePurchase());

        // By Wednesday the 14th, four weekend days have counted twice.
        const int OpenLevel = 18;
        // Starting at level 1, 17 purchases reach level 18, the last one open. The number depends
        // on the clock's start date: 14 days, plus 3, 4, 10 and 11 January counted again.
        for (var level = 1; level < OpenLevel; level++)
            await bot.Ok(levelUp);
        await bot.Gets(Shop.NotEnoughLevel, levelUp);
        await bot.Ok(BotSteps.PremiumPass.StorePurchase());
        await bot.Gets(Shop.BattlePass_AlreadyActivatedPremium, BotSteps.PremiumPass.StorePurchase());
        // The request refused before the pass was bought now succeeds, which gives the final level
        // of 18 + 1 = 19.
        await bot.Ok(levelUp);

        var player = (await LogInAgain(bot)).Player;
        // Crystals, coins, levels and the pass were bought too, yet only the limited offer may
        // leave an entry here.
        Assert.Equal((uint)offer.Slot, Assert.Single(player.ItemContainer.BuyLimits).SlotIdx);
        Assert.Equal(OpenLevel + 1, player.Quest.BattlePassState.Level);
    }

    [Fact]
    public async Task Chests_arrive_as_the_contents_that_the_shop_shows()
    {
        var bot = await NewPlayer();
        // The chest on sale depends on the week, so the slot is worked out from the test clock.
        var product = Data.Product(EShop.Special, ShopRules.WeeklyChestSlot(Now)) ?? throw new InvalidDataException();
        var chest = Data.Chests[product.Item.id];
        await bot.Gets(Shop.NotEnoughMoney, product.Purchase());
        await bot.Ok(BotSteps.BiggestCrystalPack.StorePurchase());
        // The snapshot is taken after the crystals are bought, so the differences below come from
        // the chests alone.
        var before = (bot = await LogInAgain(bot)).Player;

        var drop = (await bot.Call<ShopProductBuyRes>(product.Purchase(count: 3))).DropResult;

        var cards = drop.Products
            .Where(item => item.ProductType == ProductType.Card).Select(item => (Card: Data.Cards[item.ProductIdx], item.Count));
        Assert.All(cards, stack => Assert.True(stack.Card.HasAttr(product.ChestAttribute() ?? default)));
        // Three chests were bought at once, so each rarity must add up to three times one chest's
        // count, however the cards are split into stacks.
        foreach (var rarity in new[] { ERarity.normal, ERarity.rare, ERarity.epic })
            Assert.Equal(
                3 * chest.GetCardCount(ArenaRules.FirstTier, (int)rarity),
                cards.Where(stack => stack.Card.rarity == rarity).Sum(stack => stack.Count));

        var after = (bot = await LogInAgain(bot)).Player;
        Assert.Equal(3 * chest.GetCoinCount(ArenaRules.FirstTier), after.Has(ECurrency.coin) - before.Has(ECurrency.coin));
        Assert.Equal(3 * product.Price, before.Has(ECurrency.crystal) - after.Has(ECurrency.crystal));
        // Opened chests are compared as a total, since a new player has opened none; cards are
        // compared as a gain, so those owned before don't matter.
        Assert.Equal(
            (3, drop.Sum(EItemType.card)),
            (after.Count(ECareer.openChest), after.Count(ECareer.cardGet) - before.Count(ECareer.cardGet)));

        // A week later another slot is on sale, so the request for the old one finds no product.
        PassDays(7);
        await bot.Gets(Shop.NotExistsShopProduct, product.Purchase());
    }

    [Fact]
    public async Task A_rank_up_takes_coins_and_copies_and_raises_the_critical_damage()
    {
        var bot = await NewPlayer();
        await bot.GetRich();
        // The bot already has coins, so these two refusals are about copies, and asking to use
        // wild cards doesn't help a player who lacks them.
        await bot.Gets(Social.NotEnoughCard, new CardRankUpReq { CardIdx = 0, NextRank = 2 });
        await bot.Gets(Social.NotEnoughCard, new CardRankUpReq { CardIdx = 0, NextRank = 2, WildCardCount = 2 });
        await bot.Ok(Data.Shop.First(row => row.Shop == EShop.Chest).Purchase(count: 20));
        var before = (bot = await LogInAgain(bot)).Player;
        // Which cards the chests give isn't fixed here, so the test takes the rank 1 card with the
        // most copies.
        var card = before.ItemContainer.Cards.Where(card => card.Rank == 1).MaxBy(card => card.Count) ?? new();
        var rankUp = new CardRankUpReq { CardIdx = card.CardIdx, NextRank = 2 };

        await bot.Ok(rankUp);
        // The card is at rank 2 by now, so asking for rank 2 again is invalid.
        await bot.Gets(Shop.InvalidArgs, rankUp);

        var after = (await LogInAgain(bot)).Player;
        // The expected card is a copy of the old one with two fields changed, compared by value.
        // Index 0 of the rank-up tables is the step from rank 1 to 2.
        Assert.Contains(new(card) { Rank = 2, Count = card.Count - Data.RankUp.Copies[0] }, after.ItemContainer.Cards);
        Assert.Equal(before.Has(ECurrency.coin) - Data.RankUp.Costs[0], after.Has(ECurrency.coin));
        Assert.Equal(
            before.ItemContainer.CriticalDmgCentuple + Data.RankUp.CriticalAdds[0], after.ItemContainer.CriticalDmgCentuple);
    }

    [Fact]
    public async Task The_first_rename_is_free_and_only_owned_icons_can_be_worn()
    {
        var bot = await NewPlayer();
        await bot.Ok(new PlayerRenameReq { NewPlayerName = "Wren" });
        await bot.Gets(Shop.NotEnoughMoney, new PlayerRenameReq { NewPlayerName = "Finch" });
        await bot.Ok(new IconEquipReq { IconProductType = ProductType.Avatar, EquipIconIdx = 8 });
        await bot.Gets(Shop.InvalidArgs, new IconEquipReq { IconProductType = ProductType.Avatar, EquipIconIdx = 9 });
        await bot.Gets(Shop.InvalidArgs, new IconEquipReq { IconProductType = ProductType.AvatarFrame, EquipIconIdx = 1 });

        var player = (await LogInAgain(bot)).Player;
        Assert.Equal(("Wren", 0), (player.PlayerName, player.ItemContainer.RenamableCount));
        // The refused requests must leave the worn icon as it was, so 8 is the only one.
        Assert.Equal([8u], player.ItemContainer.IconsByProductType[0].EquippedIconIdxs);
    }

    static async Task<IList<QarnProto.TypesShop.Types.Product>> DailyList(Bot bot) =>
        (await bot.Call<DailyShopProductListRes>(new DailyShopProductListReq())).ProductList.Products;
}
