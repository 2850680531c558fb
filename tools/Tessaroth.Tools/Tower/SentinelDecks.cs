using Tessaroth.Rules.Battle;
using Tessaroth.Rules.Data;

namespace Tessaroth.Tools;

/// <summary>Deals the tower opponents' decks. Higher floors show the cards of later arenas, and hold rarer, stronger ones.</summary>
sealed class SentinelDecks(GameData data)
{
    const int FirstTier = 2;
    const int FloorsPerTier = 12;
    const int FloorsPerRarityPoint = 55;
    const int Deals = 200;

    public IEnumerable<int[]> All()
    {
        CardStuff[] deck = [];
        for (var floor = 1; floor < GameData.MaxTowerDecks; floor++)
        {
            deck = Choose(floor, below: deck);
            yield return [.. deck.Select(card => card.id)];
        }
    }

    /// <summary>The deal whose rarities add up closest to the floor's due, and that repeats least of the floor below.</summary>
    CardStuff[] Choose(int floor, CardStuff[] below)
    {
        var random = new Mt1994Engine(floor);
        var pool = data.Cards.Where(card => Suits(card, floor)).ToList();
        if (pool.Count < GamePlayer.DeckSize)
            throw new InvalidDataException($"Too few cards suit tower floor {floor}.");

        var due = (floor + FloorsPerRarityPoint / 2) / FloorsPerRarityPoint;
        return Enumerable.Range(0, Deals).Select(_ => Deal(pool, random))
            .OrderBy(deck => Math.Abs(deck.Sum(card => (int)card.rarity) - due))
            .ThenBy(deck => deck.Intersect(below).Count())
            .First();
    }

    // Cards that need the right company would make a floor a walkover or a wall by chance.
    static bool Suits(CardStuff card, int floor) =>
        card.FightsAlone && card.IsInPlayAt(0) && card.openRank <= FirstTier + floor / FloorsPerTier
        && FloorCondition.Of(floor).Admits(card.attr);

    /// <summary>Takes a card of every colour in the pool before a second of any.</summary>
    static CardStuff[] Deal(List<CardStuff> pool, Mt1994Engine random) =>
    [
        .. pool.OrderBy(_ => random.NextInt32(int.MaxValue))
            .GroupBy(card => card.attr)
            .SelectMany(colour => colour.Index())
            .OrderBy(entry => entry.Index)
            .Take(GamePlayer.DeckSize)
            .Select(entry => entry.Item)
            .OrderBy(card => card.attr),
    ];
}
