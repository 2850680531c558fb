namespace Tessaroth.Server;

/// <summary>Draws what chests hold.</summary>
sealed class Loot(GameData data)
{
    /// <summary>A rarity's copies come in at most this many different cards, so that they add up to rank-ups.</summary>
    const int MaxStacks = 3;

    const int CopiesPerStack = 4;

    /// <returns>The contents of all the chests of the item, each thing listed once.</returns>
    public List<Item> Open(Item chests, int arenaTier, EAttr? attribute) =>
        Items.Merge(
            Enumerable.Range(0, Math.Max(chests.count, 1)).SelectMany(_ => Open(data.Chests[chests.id], arenaTier, attribute)));

    IEnumerable<Item> Open(Chest chest, int arenaTier, EAttr? attribute)
    {
        yield return new Item(EItemType.coin, 0, chest.GetCoinCount(arenaTier));
        yield return new Item(EItemType.crystal, 0, chest.GetCrystalCount());
        foreach (var rarity in new[] { ERarity.normal, ERarity.rare, ERarity.epic, ERarity.legendary })
        {
            var amount = chest.GetCardCount(arenaTier, (int)rarity);
            var copies = rarity != ERarity.legendary ? (int)amount : Random.Shared.NextSingle() < amount ? 1 : 0;
            foreach (var stack in Deal(copies, data.CardsToDraw(rarity, arenaTier, attribute)))
                yield return stack;
        }
    }

    static IEnumerable<Item> Deal(int copies, CardStuff[] pool)
    {
        var stacks = Math.Min(Math.Min((copies + CopiesPerStack - 1) / CopiesPerStack, MaxStacks), pool.Length);
        return pool.Shuffle().Take(stacks).Select((card, i) => new Item(EItemType.card, card.id, (copies + i) / stacks));
    }
}
