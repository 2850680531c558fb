using System.Text.Json;

namespace Tessaroth.Rules.Data;

/// <summary>The rewards of one battle-pass level. A key item is featured on the pass screen.</summary>
public sealed record PassRow(int Level, Item Normal, Item Premium, bool KeyItem)
{
    internal static PassRow Read(JsonElement row) => new(
        row.Int("level"),
        Item.Read(row.Required("normal"), "itemId"),
        Item.Read(row.Required("premium"), "itemId"),
        row.Required("premium").Int("keyItem") != 0);
}
