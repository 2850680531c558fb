using System.Text.Json;

namespace Tessaroth.Rules.Data;

/// <summary>The reward of one of a new player's first days.</summary>
public sealed record NoviceRow(int Id, Item Reward)
{
    internal static NoviceRow Read(JsonElement row) => new(row.Int("id"), Item.Read(row, "itemid"));
}
