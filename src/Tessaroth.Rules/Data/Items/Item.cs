using System.Text.Json;

namespace Tessaroth.Rules.Data;

/// <summary>The unit of everything that the game gives or sells.</summary>
/// <param name="id">Which card, chest, emoji or frame; the rarity of a wildcard; 0 for currencies.</param>
public sealed record Item(EItemType type = EItemType.coin, int id = 0, int count = 0)
{
    public bool IsCurrency => type is >= EItemType.coin and < EItemType.CurrencyCount;

    /// <param name="idKey">The tables spell this key in three ways.</param>
    internal static Item Read(JsonElement node, [DataField] string idKey) =>
        new((EItemType)node.Int("itemType"), node.Int(idKey), node.Int("count"));
}
