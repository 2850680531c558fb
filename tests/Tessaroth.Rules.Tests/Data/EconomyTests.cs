/*
 * Checks the rules for cards, shop, passes and calendar periods against hand-worked numbers. Card,
 * arena and emoji tests read the shared Data, whose tables are replaced by short ones so that
 * expected values can be worked out from them; the other tests call rules that take all their
 * inputs as arguments. The calendar test uses real instants around a Monday midnight in Seoul.
 */
using NodaTime;
using NodaTime.Text;
using Tessaroth.Rules.Battle;
using Tessaroth.Rules.Data;
using Tessaroth.Rules.Economy;

namespace Tessaroth.Rules.Tests;

public class EconomyTests
{
    static readonly GameData Data = EditedData.With(
        ("ETC.Card.StartRankByRarity", "[1,2,3,5]"),
        ("ETC.Card.RankUpCost", "[10,20,30,40,50]"),
        ("ETC.Card.RankUpNeedCard", "[2,4,8]"),
        ("ETC.Card.CriticalAddPercent", "[1,2,4,8,16]"),
        ("Arena", "[{'arena':2,'beginTrophies':100},{'arena':3,'beginTrophies':400}]"),
        ("Emoji", "[{'id':5},{'id':6,'BPid':0},{'id':7,'BPid':1},{'id':8,'BPid':2}]"));

    /// <summary>
    /// Copies are looked up by rank-ups made since the rarity's starting rank: epic starts at 3, so
    /// at rank 4 it needs the second entry, 4. Coins go by the rank itself, and the legendary row
    /// expects 100, twice the fifth entry. The critical bonus sums the entries from the starting
    /// rank up to the rank below the current one: normal at 4 gives 1 + 2 + 4 = 7, epic at 4 only
    /// the third entry, 4.
    /// </summary>
    [Theory]
    [InlineData(ERarity.normal, 0, 0, 0, 0)]
    [InlineData(ERarity.normal, 1, 2, 10, 0)]
    [InlineData(ERarity.normal, 4, 0, 40, 7)]
    [InlineData(ERarity.epic, 4, 4, 40, 4)]
    [InlineData(ERarity.legendary, 5, 2, 100, 0)]
    [InlineData(ERarity.legendary, 15, 0, 0, 16)]
    public void Copies_go_by_rank_ups_made_and_coins_by_rank(ERarity rarity, int rank, int copies, int coins, int critical) =>
        Assert.Equal(
            (copies, coins, critical),
            (Data.RankUp.CopiesNeeded(rarity, rank), Data.RankUp.CoinCost(rarity, rank), Data.RankUp.CriticalBonus(rarity, rank)));

    /// <summary>
    /// Three copies are added to a holding of one. At rank 0 one of them becomes the card at epic's
    /// starting rank, leaving 1 + 3 - 1 = 3; at rank 15 the holding stays as it was.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 3)]
    [InlineData(14, 14, 4)]
    [InlineData(15, 15, 1)]
    public void The_first_copy_is_the_card_and_a_top_rank_takes_none(int rank, int newRank, int newCopies) =>
        Assert.Equal(new CardHolding(newRank, newCopies), Data.RankUp.AddCopies(ERarity.epic, new(rank, 1), 3));

    /// <summary>
    /// Wildcards passed in are all turned into copies, and those left over stay: 0 + 8 - 4 leaves 4
    /// at rank 3.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 0, 2, 3)]
    [InlineData(1, 1, 1, 2, 0)]
    [InlineData(2, 0, 8, 3, 4)]
    public void A_rank_up_takes_the_copies_of_its_rank_and_wildcards_make_up_for_missing_ones(
        int rank, int copies, int wildcards, int newRank, int newCopies) =>
        Assert.Equal(new CardHolding(newRank, newCopies), Data.RankUp.RankUp(ERarity.normal, new(rank, copies), wildcards));

    [Fact]
    public void A_card_at_the_top_rank_is_sold_as_wildcards_of_its_rarity()
    {
        var legendary = Data.Cards.First(card => card.rarity == ERarity.legendary).id;
        var card = new Item(EItemType.card, legendary, 3);
        Assert.Equal(new Item(EItemType.wildcard, (int)ERarity.legendary, 3), Data.Sold(card, _ => RankUpTable.MaxRank));
        // The same instance has to come back, not an equal copy, when nothing is converted.
        Assert.Same(card, Data.Sold(card, _ => RankUpTable.MaxRank - 1));

        // A chest that shares the card's id, and a card id one past the last known card, must pass
        // through unchanged.
        Item[] others = [new(EItemType.chest, legendary, 3), card with { id = Data.Cards.Count }];
        Assert.All(others, item => Assert.Same(item, Data.Sold(item, _ => RankUpTable.MaxRank)));
    }

    [Theory]
    [InlineData(3, 5)]
    [InlineData(5, 5)]
    [InlineData(7, 7)]
    public void A_new_day_tops_tickets_up_and_never_lowers_them(int tickets, int refilled) =>
        Assert.Equal(refilled, ShopRules.TicketsOnNewDay(tickets));

    /// <summary>
    /// The price is null when a free rename was used, which tells it apart from a cost in crystals.
    /// </summary>
    [Theory]
    [InlineData(2, 1, null)]
    [InlineData(1, 0, null)]
    [InlineData(0, 0, 100)]
    public void A_rename_uses_a_free_one_while_any_is_left_and_then_costs_its_price(int free, int left, int? crystals) =>
        Assert.Equal((left, crystals), RenameRules.Pay(free, price: 100));

    /// <summary>
    /// Slots 3 to 7 stand for the five attributes in enum order, so slot 3 is fire and slot 7 is
    /// dark.
    /// </summary>
    [Theory]
    [InlineData(EShop.Special, 2, null)]
    [InlineData(EShop.Special, 3, EAttr.fire)]
    [InlineData(EShop.Special, 7, EAttr.dark)]
    [InlineData(EShop.Special, 8, null)]
    [InlineData(EShop.Chest, 3, null)]
    public void Only_the_special_slots_from_the_fourth_hold_attribute_chests(EShop shop, int slot, EAttr? attribute) =>
        Assert.Equal(attribute, ShopRules.ChestAttribute(shop, slot));

    /// <summary>
    /// Tier 1 has no row in the data: it is what remains below the first threshold.
    /// </summary>
    [Theory]
    [InlineData(99, 1)]
    [InlineData(100, 2)]
    [InlineData(399, 2)]
    [InlineData(9999, 3)]
    public void A_tier_begins_exactly_at_its_trophies(int trophies, int tier) => Assert.Equal(tier, Data.ArenaTier(trophies));

    /// <summary>
    /// Each day opens one level and each Saturday or Sunday a second: 7 January 2024 is a Sunday,
    /// so 7 + 2 = 9. By the 31st the sum would be 31 + 8 = 39, which the cap holds at 35. Premium
    /// opens all 35 from the first day.
    /// </summary>
    [Theory]
    [InlineData("2024-01-01", false, 1)]
    [InlineData("2024-01-07", false, 9)]
    [InlineData("2024-06-01", false, 2)]
    [InlineData("2024-01-31", false, 35)]
    [InlineData("2024-01-01", true, 35)]
    public void Pass_levels_open_by_the_day_and_twice_on_weekends(string date, bool premium, int level) =>
        Assert.Equal(level, PassRules.OpenLevel(LocalDatePattern.Iso.Parse(date).Value, premium));

    /// <summary>
    /// Each row starts with 30 coins. 30 + 250 = 280 pays for one level and keeps 180, although
    /// that would buy another; at the open level the earned coins are not added at all.
    /// </summary>
    [Theory]
    [InlineData(3, 69, 3, 99)]
    [InlineData(3, 70, 4, 0)]
    [InlineData(3, 250, 4, 180)]
    [InlineData(5, 250, 5, 30)]
    public void Pass_coins_give_one_level_at_most_and_none_at_the_open_level(int level, int earned, int newLevel, int coins) =>
        Assert.Equal(new PassProgress(newLevel, coins), new PassProgress(level, 30).AddCoins(earned, openLevel: 5, levelUpCoin: 100));

    [Theory]
    [InlineData(4, 5)]
    [InlineData(5, 5)]
    public void A_granted_pass_level_opens_only_up_to_the_open_level(int level, int newLevel) =>
        Assert.Equal(new PassProgress(newLevel, 30), new PassProgress(level, 30).LevelUp(openLevel: 5));

    [Fact]
    public void The_pass_emoji_rotates_by_month_and_becomes_crystals_when_owned()
    {
        var level = new PassRow(5, new Item(), new Item(EItemType.emoji, 0, 1), KeyItem: true);
        var season = PassRules.SeasonId(new LocalDate(2024, 2, 10));

        // Seasons count months, with January 2023 as 1. Three emoji carry a BPid, and 14 modulo 3
        // is 2, which picks emoji 8.
        Assert.Equal(14, season);
        Assert.Equal(new Item(EItemType.emoji, 8, 1), Data.PremiumReward(level, season, id => id != 8));
        Assert.Equal(new Item(EItemType.crystal, 0, 100), Data.PremiumReward(level, season, id => id == 8));
        // A season without an emoji, marked by -1, gives crystals even to a player who owns none.
        Assert.Equal(new Item(EItemType.crystal, 0, 100), PassRules.PremiumReward(level.Premium, seasonEmoji: -1, _ => false));
        Assert.Same(level.Normal, PassRules.PremiumReward(level.Normal, seasonEmoji: 8, _ => false));
    }

    [Fact]
    public void Periods_turn_at_midnight_in_the_zone()
    {
        var calendar = new GameCalendar(DateTimeZoneProviders.Tzdb["Asia/Seoul"]);
        // Seoul is nine hours ahead of UTC, so this is midnight on Monday, 30 December, there.
        // Going one second back lands in the previous day and week.
        var mondayInSeoul = Utc("2024-12-29T15:00:00Z");

        Assert.Equal(mondayInSeoul, calendar.NextDayStart(mondayInSeoul - 1));
        Assert.Equal(mondayInSeoul, calendar.NextWeekStart(mondayInSeoul - 1));
        Assert.Equal(mondayInSeoul, calendar.WeekStart(mondayInSeoul));
        Assert.Equal(Utc("2025-01-05T15:00:00Z"), calendar.NextWeekStart(mondayInSeoul));
        Assert.Equal(Utc("2024-11-30T15:00:00Z"), calendar.MonthStart(mondayInSeoul));
        Assert.Equal(Utc("2024-12-31T15:00:00Z"), calendar.NextMonthStart(mondayInSeoul));

        // The blessing week turns at Sunday midnight in the zone, a day before the calendar week
        // does.
        var sundayInSeoul = mondayInSeoul - GameCalendar.DayInSeconds;
        Assert.Equal(calendar.BlessingWeek(sundayInSeoul - 1) + 1, calendar.BlessingWeek(sundayInSeoul));

        // This index ignores the zone and turns on Monday at midnight UTC.
        var mondayInUtc = Utc("2024-12-30T00:00:00Z");
        Assert.Equal(GameCalendar.UtcWeekIndex(mondayInUtc - 1) + 1, GameCalendar.UtcWeekIndex(mondayInUtc));
    }

    static uint Utc(string time) => (uint)InstantPattern.General.Parse(time).Value.ToUnixTimeSeconds();
}
