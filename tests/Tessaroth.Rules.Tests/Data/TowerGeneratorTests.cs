/*
 * Checks that a tower floor follows from its number, its data row and the card data alone. Most
 * tests go through Generator, which parses single-quoted rows and falls back on the shared
 * built-in Data, and Opponent, which builds a floor and requires it to be a TowerNormal. Some
 * expected values are pinned numbers or a digest, so a change in the draw or in its order shows up
 * as a failure.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Tessaroth.Rules.Battle;
using Tessaroth.Rules.Data;

namespace Tessaroth.Rules.Tests;

public class TowerGeneratorTests
{
    static readonly GameData Data = GameData.LoadBuiltIn();

    /// <summary>
    /// The rows sit at the bends of the strength curve: it drops from 2.0 to 1.95 between floors 22
    /// and 23, and climbs 0.02 a floor from 45 to 80 (2.98 + 35 × 0.02 = 3.68).
    /// </summary>
    [Theory]
    [InlineData(1, 0.9f, ETowerCondition.none, EAttr.fire)]
    [InlineData(22, 2.0f, ETowerCondition.none, EAttr.fire)]
    [InlineData(23, 1.95f, ETowerCondition.none, EAttr.fire)]
    [InlineData(30, 2.3f, ETowerCondition.NoTileAttr, EAttr.fire)]
    [InlineData(45, 2.98f, ETowerCondition.NoTileAttr, EAttr.light)]
    [InlineData(50, 3.08f, ETowerCondition.none, EAttr.fire)]
    [InlineData(55, 3.18f, ETowerCondition.NoTileAttr, EAttr.dark)]
    [InlineData(80, 3.68f, ETowerCondition.CardAttrOnly, EAttr.light)]
    [InlineData(97, 3.99f, ETowerCondition.none, EAttr.fire)]
    [InlineData(148, 4.5f, ETowerCondition.none, EAttr.fire)]
    public void A_floor_s_strength_and_condition_follow_from_its_number(int level, float combo, ETowerCondition condition, EAttr attr)
    {
        var floor = Assert.IsType<TowerNormal>(Generator().Build(level, 0));

        Assert.Equal(combo, floor.opp.fAITargetCombo, 0.0001f);
        Assert.Equal((condition, attr), (floor.condition, floor.conditionAttr));
        // A CardAttrOnly floor has an attribute as well, but it limits cards and forbids no tile.
        Assert.Equal(condition == ETowerCondition.NoTileAttr ? attr : EAttr.none, floor.Rules.ForbiddenTile);
        // Integer division: floor 1 gives 5, rank 1 for each of five cards, and floor 148 gives 10
        // + 5 = 15.
        Assert.Equal(level / 14 + 5, floor.opp.deckRank.Sum());
        Assert.Equal(level % 2 == 1 ? new Item(EItemType.coin, 0, 200) : new Item(EItemType.crystal, 0, 10), floor.reward);
    }

    [Fact]
    public void Every_built_in_floor_builds_with_a_deck_that_meets_its_condition()
    {
        var generator = new TowerGenerator(Data, TowerData.LoadBuiltIn());

        // Puzzle floors have no opponent and are left out by OfType.
        Assert.All(Enumerable.Range(1, 700).Select(level => generator.Build(level, 0)).OfType<TowerNormal>(), floor =>
        {
            Assert.Equal(5, floor.opp.deck.Distinct().Count());
            Assert.All(floor.opp.deck, id => Assert.True(FloorCondition.Of(floor.level).Admits(Data.Cards[id].attr)));
            Assert.Contains(floor.opp.profile.avatarId, Data.AvatarIds);
            Assert.Contains(floor.opp.profile.frameId, Data.FrameIds);
        });
    }

    // Pinned, because every player on every device has to meet the same floor.
    [Fact]
    public void A_drawn_floor_is_the_same_in_every_process()
    {
        var cards = string.Join(',', Enumerable.Range(0, 40).Select(id => $"{{'id':{id},'attr':{id % 5},'skill':{{}}}}"));
        // Floor 666 lies beyond the 650 stored decks, so its deck has to be drawn. The ranks add
        // up to 666 / 14 + 5 = 52.
        var opponent = Opponent(Generator(EditedData.With(("Card", $"[{cards}]"))), 666);

        Assert.Equal([13, 38, 31, 29, 7], opponent.deck);
        Assert.Equal([10, 10, 11, 11, 10], opponent.deckRank);
        Assert.Equal((37, 10), (opponent.profile.avatarId, opponent.profile.frameId));
    }

    // All that the floor number decides on floors 1 to 700, on cards and decks that no content change alters.
    [Fact]
    public void Every_floor_is_the_same_in_every_process()
    {
        var cards = string.Join(',', Enumerable.Range(0, 40).Select(id => $"{{'id':{id},'attr':{id % 5},'skill':{{}}}}"));
        // An empty deck list forces the floors below 651 to be drawn as well.
        var generator = Generator(EditedData.With(("Card", $"[{cards}]"), ("Decks", "[]")));
        // Each floor becomes a run of integers in a fixed order. The combo target goes in as its
        // raw bits, so even a difference in the last bit changes the digest.
        var floors = Enumerable.Range(1, 700).Select(level => Assert.IsType<TowerNormal>(generator.Build(level, 0))).SelectMany(floor =>
            (int[])
            [
                .. floor.opp.deck, .. floor.opp.deckRank, floor.opp.profile.avatarId, floor.opp.profile.frameId,
                BitConverter.SingleToInt32Bits(floor.opp.fAITargetCombo), floor.opp.critDmg, floor.hpMul,
                (int)floor.condition, (int)floor.conditionAttr,
            ]).Select(number => number.ToString(CultureInfo.InvariantCulture));

        var digest = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join(' ', floors))));
        Assert.Equal("B9F2A3583BBE7F9F", digest[..16]);
    }

    [Fact]
    public void Without_enough_cards_to_draw_from_the_opponent_is_a_beginner()
    {
        // Neither card qualifies for the draw, one because of openRank and the other because of
        // hideLevel, and floor 651 has no stored deck to use instead.
        var opponent = Opponent(Generator(EditedData.With(("Card", "[{'openRank':100,'skill':{}},{'hideLevel':1,'skill':{}}]"))), 651);

        Assert.Equal([0, 1, 2, 3, 4], opponent.deck);
        Assert.Equal(0, opponent.profile.avatarId);
    }

    [Fact]
    public void A_row_makes_a_puzzle_or_overrides_the_front_of_the_deck()
    {
        var generator = Generator(rows: """
            {'floor':3,'game':1,'reward':{'itemType':11,'id':2,'count':1},
             'oneKey':{'0':'012345','1':'666666','2':'777777','3':'000000','4':'000004','targetCombo':4,'is60':true}},
            {'floor':4,'normal':{'cards':'9.8','ranks':'7.6'},'reward':{}}
            """);

        var puzzle = Assert.IsType<TowerOneKey>(generator.Build(3, 0));
        Assert.Equal((4, true, new Item(EItemType.chest, 2, 1)), (puzzle.targetCombo, puzzle.is60, puzzle.reward));
        // The board is indexed by column and then by the row's key: [5, 0] is the last character
        // of row '0'.
        Assert.Equal((EAttr.garbage, EAttr.stone, EAttr.dark), (puzzle.bd[5, 0], puzzle.bd[0, 1], puzzle.bd[5, 4]));
        // Floor 4 takes the deck at index 3. The row's two cards replace its first two, and the
        // other three stay.
        Assert.Equal([9, 8, .. Data.TowerDecks[3].Skip(2)], Opponent(generator, 4).deck);
        Assert.Equal([7, 6, 1, 1, 1], Opponent(generator, 4).deckRank);
    }

    /// <summary>
    /// In turn: an incomplete puzzle, a row with neither puzzle nor opponent, a missing reward, and
    /// two cards with one rank. Parsing and building both run inside the assertion, so either may
    /// refuse the row.
    /// </summary>
    [Theory]
    [InlineData("{'floor':1,'game':1,'reward':{},'oneKey':{'0':'01234'}}")]
    [InlineData("{'floor':1,'reward':{}}")]
    [InlineData("{'floor':1,'normal':{'cards':'1','ranks':'1'}}")]
    [InlineData("{'floor':1,'reward':{},'normal':{'cards':'1.2','ranks':'1'}}")]
    public void A_malformed_row_is_refused(string row) => Assert.Throws<InvalidDataException>(() => Generator(rows: row).Build(1, 0));

    /// <summary>
    /// The same deck stands on 65 floors, but only two are reported: floors 45 and 55 have
    /// conditions too, which this deck meets.
    /// </summary>
    [Fact]
    public void A_deck_that_breaks_its_floor_s_condition_is_found() =>
        Assert.Equal(
            [30, 65],
            FloorCondition.BrokenFloors(EditedData.With(("Decks", $"[{string.Join(',', Enumerable.Repeat("{'c2':10}", 65))}]"))));

    /// <summary>
    /// Doubled braces are literal in the interpolated string. Quotes are swapped after the rows are
    /// inserted, so rows can use single quotes throughout.
    /// </summary>
    static TowerGenerator Generator(GameData? data = null, string rows = "") =>
        new(data ?? Data, TowerData.Parse($"{{'Tower':[{rows}]}}".Replace('\'', '"')));

    static GamePlayer Opponent(TowerGenerator generator, int level) => Assert.IsType<TowerNormal>(generator.Build(level, 0)).opp;
}
