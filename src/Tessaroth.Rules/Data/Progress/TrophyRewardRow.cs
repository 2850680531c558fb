/*
 * Reads one trophy-road row; the reward object must be present, while an absent resetWithSeason is
 * false.
 */
using System.Text.Json;

namespace Tessaroth.Rules.Data;

/// <summary>A reward on the trophy road.</summary>
public sealed record TrophyRewardRow(int Id, int Trophy, bool ResetWithSeason, Item Reward)
{
    internal static TrophyRewardRow Read(JsonElement row) =>
        new(row.Int("id"), row.Int("trophy"), row.Bool("resetWithSeason"), Item.Read(row.Required("reward"), "itemId"));
}
