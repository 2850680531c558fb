/*
 * Pins down which quest and career counters an economy event moves, and by how much. Each named
 * event runs real EconomyCounters calls against a Recorder, which turns every progress call into a
 * line of text. The expected text joins those lines in call order, so reordering the counter calls
 * breaks a test even when the sums stay the same.
 */
using Tessaroth.Rules.Data;
using Tessaroth.Rules.Economy;

namespace Tessaroth.Rules.Tests;

public class EconomyCounterTests
{
    /// <summary>
    /// Two arenas with round limits replace the built-in table, so the arena expected for a trophy
    /// count does not shift with the real data.
    /// </summary>
    static readonly GameData Data = EditedData.With(
        ("Arena", "[{'arena':2,'beginTrophies':100},{'arena':3,'beginTrophies':400}]"));

    static readonly Item Chest = new(EItemType.chest, 2, 1);

    /// <summary>
    /// The keys must match the first InlineData argument letter for letter, or the lookup in the
    /// test throws.
    /// </summary>
    static readonly Dictionary<string, Action<IFeatProgress>> Events = new()
    {
        ["three chests bought and received"] = progress =>
        {
            // Buying counts one chest fewer than was bought and receiving counts the last one: 2 +
            // 1 = 3. For a single chest the purchase therefore logs +0.
            EconomyCounters.Bought(progress, EShop.Chest, Chest, 3);
            EconomyCounters.Received(progress, Chest with { count = 3 });
        },
        ["a daily chest bought and received"] = progress =>
        {
            EconomyCounters.Bought(progress, EShop.Daily, Chest, 1);
            EconomyCounters.Received(progress, Chest);
        },
        ["a coin pack bought and received"] = progress =>
        {
            EconomyCounters.Bought(progress, EShop.Coin, new(EItemType.coin, 0, 500), 1);
            EconomyCounters.Received(progress, new(EItemType.coin, 0, 500));
        },
        ["a quest's chest received"] = progress => EconomyCounters.Received(progress, null),
        ["coins, crystals and rubies spent"] = progress =>
        {
            EconomyCounters.Spent(progress, ECurrency.coin, 50);
            // Three billion exceeds an int, so the counter is expected to take int.MaxValue,
            // 2147483647, instead of wrapping to a negative number.
            EconomyCounters.Spent(progress, ECurrency.crystal, 3_000_000_000);
            // Neither the rubies nor the zero coins may leave a line in the log.
            EconomyCounters.Spent(progress, ECurrency.ruby, 40);
            EconomyCounters.Spent(progress, ECurrency.coin, 0);
        },
        ["copies received"] = progress => EconomyCounters.CopiesReceived(progress, 4),
        ["a rank-up"] = progress => EconomyCounters.RankedUp(progress, 5, 130),
        ["trophies set"] = progress => EconomyCounters.TrophiesSet(progress, Data, 400),
        ["an ad watched"] = EconomyCounters.AdWatched,
    };

    [Theory]
    [InlineData("three chests bought and received", "openChest +2, career openChest +2, openChest +1, career openChest +1")]
    [InlineData("a daily chest bought and received", "openChest +0, career openChest +0, buyDailyShop +1, openChest +1, career openChest +1")]
    [InlineData("a coin pack bought and received", "")]
    [InlineData("a quest's chest received", "")]
    [InlineData("coins, crystals and rubies spent", "useCoin +50, useCrystal +2147483647")]
    [InlineData("copies received", "cardGet +4, career cardGet +4")]
    [InlineData("a rank-up", "career cardRankN up to 5, career cardRankUp +1, cardRankUp +1, career critDmgN up to 130")]
    [InlineData("trophies set", "career ArenaRankN up to 3")]
    [InlineData("an ad watched", "viewAd +1")]
    public void Each_event_counts_the_same_for_game_and_server(string happening, string counted)
    {
        var progress = new Recorder();
        Events[happening](progress);
        Assert.Equal(counted, string.Join(", ", progress.Log));
    }

    [Fact]
    public void A_new_card_sets_the_collection_counters_to_what_is_owned()
    {
        var legendary = Data.Cards.Where(card => card.rarity == ERarity.legendary).Select(card => card.id).Take(2);
        var normal = Data.Cards.Where(card => card.rarity == ERarity.normal).Select(card => card.id).Take(3);
        var progress = new Recorder();

        // Three normal and two legendary cards give totals of 5 and 2. They are written with Set,
        // not Add, because the whole collection is passed in and repeating the call must not count
        // it twice.
        EconomyCounters.CollectionGrew(progress, Data, [.. normal, .. legendary]);

        Assert.Equal(["career cardGetDistinct = 5", "career cardLegendaryDistanctN = 2"], progress.Log);
    }

    /// <summary>
    /// Gives each kind of call its own wording, so that raising a maximum, adding and overwriting
    /// cannot be mistaken for one another in a comparison.
    /// </summary>
    sealed class Recorder : IFeatProgress
    {
        public List<string> Log { get; } = [];

        public void Reach(ECareer career, int amount) => Log.Add($"career {career} up to {amount}");

        public void Add(ECareer career, int amount) => Log.Add($"career {career} +{amount}");

        public void Add(EQuest quest, int amount) => Log.Add($"{quest} +{amount}");

        public void Set(ECareer career, int amount) => Log.Add($"career {career} = {amount}");
    }
}
