using System.Text.Json;

namespace Tessaroth.Rules.Data;

/// <summary>
/// A stretch of the path for the Spike skill. <c>tile1</c> and <c>tile2</c> (-1: none) are the rows whose cells
/// (<c>tileX</c>, <c>tileY</c>) strike a monster that walks there.
/// </summary>
public readonly record struct SpikePos(int posId, int tile1, int tile2, int tileX, int tileY)
{
    public static SpikePos Read(JsonElement row) =>
        new(row.Int("posId"), row.Int("tile1"), row.Optional("tile2")?.AsInt() ?? -1, row.Int("tileX"), row.Int("tileY"));
}
