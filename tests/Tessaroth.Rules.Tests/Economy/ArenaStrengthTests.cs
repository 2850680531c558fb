/*
 * Checks the strength of AI players against the built-in arena table. One test runs for each tier
 * in that table and looks at deck, ranks and combos; the other asks for tiers that lie between or
 * beyond the set ones.
 */
using Tessaroth.Rules.Data;
using Tessaroth.Rules.Economy;

namespace Tessaroth.Rules.Tests;

public class ArenaStrengthTests
{
    static readonly GameData Data = GameData.LoadBuiltIn();

    public static TheoryData<int> Tiers => [.. Data.Arenas.Select(arena => arena.Tier)];

    [Theory]
    [MemberData(nameof(Tiers))]
    public void The_AI_holds_a_whole_deck_at_ranks_that_exist(int tier)
    {
        var arena = new ArenaStrength(Data, tier);
        var deck = arena.PickDeck(Data.Cards);

        Assert.Equal(5, deck.Distinct().Count());
        Assert.Equal(5, deck.Select(id => Data.Cards[id].attr).Distinct().Count());
        foreach (var id in deck)
        {
            var lowest = Data.RankUp.StartRank(Data.Cards[id].rarity);
            // The opponent may not rank below the arena's own rank for the card; the partner is
            // only held to the card's starting rank.
            Assert.InRange(arena.OpponentRankOf(id), Math.Max(lowest, arena.RankOf(id)), RankUpTable.MaxRank);
            Assert.InRange(arena.PartnerRankOf(id), lowest, RankUpTable.MaxRank);
        }

        Assert.True(arena is { OpponentCombo: >= 0, PartnerCombo: >= 0 });
    }

    [Fact]
    public void Between_two_set_tiers_the_AI_moves_evenly_and_past_the_last_it_stays()
    {
        float Combo(int tier) => new ArenaStrength(Data, tier).OpponentCombo;
        float Partner(int tier) => new ArenaStrength(Data, tier).PartnerCombo;

        // Tier 3 lies halfway between 1 and 5, so both weigh 2 of 4. Tier 7 is two steps from 5
        // and three from 10, so the nearer tier 5 weighs 3 of 5.
        Assert.Equal((Combo(1) * 2 + Combo(5) * 2) / 4, Combo(3), 3);
        Assert.Equal((Partner(5) * 3 + Partner(10) * 2) / 5, Partner(7), 3);
        Assert.Equal(Combo(20), Combo(40));
        Assert.Equal(RankUpTable.MaxRank, new ArenaStrength(Data, 40).OpponentRankOf(0));
    }
}
