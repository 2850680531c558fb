using System.Text.Json;
using Tessaroth.Rules.Data;

namespace Tessaroth.Rules.Economy;

/// <summary>What a card's ranks cost and give.</summary>
public sealed class RankUpTable
{
    public const int MaxRank = 15;
    public const int RarityCount = 4;

    const int Steps = MaxRank - 1;
    const int LegendaryCostFactor = 2;

    internal RankUpTable(JsonElement card)
    {
        StartRanks = ReadFixed(card.Rows("StartRankByRarity"), RarityCount, "ETC.Card.StartRankByRarity");
        Costs = ReadFixed(card.Rows("RankUpCost"), Steps, "ETC.Card.RankUpCost");
        Copies = ReadFixed(card.Rows("RankUpNeedCard"), Steps, "ETC.Card.RankUpNeedCard");
        CriticalAdds = ReadFixed(card.Rows("CriticalAddPercent"), Steps, "ETC.Card.CriticalAdd");
    }

    /// <summary>By rarity.</summary>
    public IReadOnlyList<int> StartRanks { get; }

    /// <summary>By the current rank, from 1.</summary>
    public IReadOnlyList<int> Costs { get; }

    /// <summary>By the rank-ups already made.</summary>
    public IReadOnlyList<int> Copies { get; }

    /// <summary>By the rank reached, from 2.</summary>
    public IReadOnlyList<int> CriticalAdds { get; }

    public int StartRank(ERarity rarity) => StartRanks.ElementAtOrDefault((int)rarity);

    public int CopiesNeeded(ERarity rarity, int rank) => rank == 0 ? 0 : Copies.ElementAtOrDefault(rank - StartRank(rarity));

    public int CoinCost(ERarity rarity, int rank) =>
        Costs.ElementAtOrDefault(rank - 1) * (rarity == ERarity.legendary ? LegendaryCostFactor : 1);

    /// <summary>The critical damage, in per cent, that a card's rank-ups have added to its owner's.</summary>
    public int CriticalBonus(ERarity rarity, int rank)
    {
        var bonus = 0;
        for (var reached = StartRank(rarity) + 1; reached <= Math.Min(rank, MaxRank); reached++)
            bonus += CriticalAdds.ElementAtOrDefault(reached - 2);
        return bonus;
    }

    /// <summary>The first copy becomes the card itself, and copies of a card at the top rank are discarded.</summary>
    public CardHolding AddCopies(ERarity rarity, CardHolding held, int added) => held.Rank switch
    {
        0 => new(StartRank(rarity), held.Copies + added - 1),
        < MaxRank => held with { Copies = held.Copies + added },
        _ => held,
    };

    /// <summary>The next rank, with the copies left once it has taken its own.</summary>
    /// <param name="wildcards">The copies that wildcards of the card's rarity make up for.</param>
    public CardHolding RankUp(ERarity rarity, CardHolding held, int wildcards) =>
        new(held.Rank + 1, held.Copies + wildcards - CopiesNeeded(rarity, held.Rank));

    static int[] ReadFixed(IEnumerable<JsonElement> array, int length, string name)
    {
        var values = array.Select(JsonReading.AsInt).ToArray();
        if (values.Length > length)
            throw new InvalidDataException(name);

        Array.Resize(ref values, length);
        return values;
    }
}
