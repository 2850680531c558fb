/*
 * Feeds edited copies of the built-in data to the GameData parser through EditedData.With and
 * checks what comes out. The cases cover errors that name the faulty key, the differing spellings
 * of an item's id, defaults for absent parts, and how chest contents grow with the arena.
 */
using Tessaroth.Rules.Data;

namespace Tessaroth.Rules.Tests;

public class GameDataTests
{
    /// <summary>
    /// The last argument is a piece of the expected message, not always the full path. Null removes
    /// the key, while other values put in the wrong type, the wrong length or a row that lacks a
    /// required part.
    /// </summary>
    [Theory]
    [InlineData("Frame", null, "Frame")]
    [InlineData("Quest", "{}", "Quest")]
    [InlineData("ETC.Clan.emblemCount", null, "emblemCount")]
    [InlineData("ETC.Card.RankUpCost", "7", "RankUpCost")]
    [InlineData("ETC.Card.StartRankByRarity", "[1,2,3,4,5]", "ETC.Card.StartRankByRarity")]
    [InlineData("ETC.Card.CriticalAddPercent", "[1,1,1,1,1,1,1,1,1,1,1,1,1,1,1]", "ETC.Card.CriticalAdd")]
    [InlineData("Shop", "[{'shopId':6}]", "shopId")]
    [InlineData("Quest", "[{'quest':{}}]", "reward")]
    [InlineData("Career", "[{'mission':[{'questCount':1}]}]", "reward")]
    [InlineData("BP", "[{'premium':{}}]", "normal")]
    public void Malformed_data_fails_with_the_name_of_what_is_wrong(string path, string? json, string named) =>
        Assert.Contains(named, Assert.Throws<InvalidDataException>(() => EditedData.With((path, json))).Message);

    [Fact]
    public void Each_table_reads_an_item_s_id_under_its_own_key()
    {
        // The three spellings hold different numbers, so the id that is read shows which key the
        // table uses.
        const string Item = "'itemType':10,'id':1,'itemId':2,'itemid':3,'count':9";
        var data = EditedData.With(
            ("Quest", $"[{{'quest':{{}},'reward':{{{Item}}}}}]"),
            ("Career", $"[{{'mission':{{'reward':{{{Item}}}}}}}]"),
            ("Shop", $"[{{{Item}}}]"),
            ("BP", $"[{{'normal':{{{Item}}},'premium':{{}}}}]"),
            ("TrophyReward", $"[{{'reward':{{{Item}}}}}]"),
            ("NoviceEvent", $"[{{{Item}}}]"));

        // The career's mission is given as a lone object here rather than an array, and must still
        // become exactly one step.
        Item[] items =
        [
            data.Quests[0].Reward, Assert.Single(data.Careers[0].Steps).Reward,
            data.Shop[0].Item, data.Pass[0].Normal, data.TrophyRewards[0].Reward, data.NoviceRewards[0].Reward,
        ];
        Assert.Equal([1, 1, 2, 2, 2, 3], items.Select(item => item.id));
        Assert.All(items, item => Assert.Equal((EItemType.card, 9), (item.type, item.count)));
    }

    [Fact]
    public void Optional_parts_take_their_defaults()
    {
        var data = EditedData.With(
            ("Avatar", "[{'id':10003}]"),
            ("Emoji", "[{'id':0,'BPid':0},{'id':1}]"),
            ("Chest", "[{'epic':{'r1':4}}]"),
            ("Tutorial2", "[{'id':7,'type':4,'text':2,'key':'0.5','yPos':-1.5}]"),
            ("Decks", $"[{string.Join(',', Enumerable.Repeat("{}", 700))}]"));

        // Each card id serves as an avatar too, and the ids of the Avatar table follow.
        Assert.Equal([.. Enumerable.Range(0, data.Cards.Count), 10003], data.AvatarIds);
        Assert.Equal([0, -1], data.Emojis.Select(emoji => emoji.PassId));
        // An absent r20, like an absent coin part, reads as zero.
        Assert.Equal([4, 0, 0, 0], data.Chests[0].epic.Concat(data.Chests[0].coin));
        Assert.Equal(new TutorialRow(7, 4, 2, 0, "0.5", 0, -1.5f), data.Tutorial[0]);
        // Only the first 650 of the 700 decks are kept.
        Assert.Equal(650, data.TowerDecks.Count);
    }

    /// <summary>
    /// From 10 at r1 to 29 at r20 is 19 over 19 steps, one for each rank: rank 10 gives 10 + 9 =
    /// 19. Ranks past 20 stay at 29.
    /// </summary>
    [Theory]
    [InlineData(1, 10)]
    [InlineData(10, 19)]
    [InlineData(20, 29)]
    [InlineData(25, 29)]
    public void A_chest_grows_evenly_up_to_arena_20(int rank, int expected)
    {
        const string Row = "{'coin':{'r1':10,'r20':29},'rare':{'r1':10,'r20':29},'legendaryProb':0.25}";
        var chest = EditedData.With(("Chest", $"[{Row}]")).Chests[0];

        Assert.Equal(expected, chest.GetCoinCount(rank));
        // The legendary entry is a probability and does not grow with the rank; a rarity number of
        // 4 yields zero.
        Assert.Equal([0, expected, 0, 0.25f, 0], Enumerable.Range(0, 5).Select(rarity => chest.GetCardCount(rank, rarity)));
    }
}
