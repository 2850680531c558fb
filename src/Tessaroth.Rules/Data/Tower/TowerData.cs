/*
 * Indexes the rows of the tower document by floor number, then answers from that index.
 * TowerGenerator asks it for a floor's raw row and its reward.
 */
using System.Text.Json;

namespace Tessaroth.Rules.Data;

/// <summary>The hand-made floors: every puzzle, and normal floors with a set deck and reward.</summary>
public sealed class TowerData
{
    public const string FileName = "TowerData.json";

    /// <summary>
    /// Paid by floors without a row: floor 7 gives 200 coins, floor 8 gives 10 crystals.
    /// </summary>
    static readonly Item OddFloorReward = new(EItemType.coin, 0, 200);
    static readonly Item EvenFloorReward = new(EItemType.crystal, 0, 10);

    readonly Dictionary<int, JsonElement> rowsByFloor = [];

    TowerData(JsonElement root)
    {
        // The first row of a floor wins; TryAdd ignores later duplicates.
        foreach (var row in root.Rows("Tower"))
            rowsByFloor.TryAdd(row.Int("floor"), row);
    }

    public static TowerData Parse(string json) => new(JsonElement.Parse(json));

    public static TowerData LoadBuiltIn() => Parse(File.ReadAllText(Path.Combine(ContentFolder.Root, "data", FileName)));

    /// <summary>What clearing a floor pays.</summary>
    public Item Reward(int level) =>
        Row(level) is { } row ? Item.Read(row.Required("reward"), "id") : level % 2 == 1 ? OddFloorReward : EvenFloorReward;

    /// <summary>
    /// Null means that the floor has no row.
    /// </summary>
    internal JsonElement? Row(int level) => rowsByFloor.TryGetValue(level, out var row) ? row : null;
}
