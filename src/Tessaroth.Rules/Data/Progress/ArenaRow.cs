using System.Text.Json;

namespace Tessaroth.Rules.Data;

/// <summary>An arena tier: where it begins and what a win in it pays.</summary>
public sealed record ArenaRow(int Tier, int BeginTrophies, int TrophyAdd, int CoinReward)
{
    internal static ArenaRow Read(JsonElement row) =>
        new(row.Int("arena"), row.Int("beginTrophies"), row.Int("trophyAdd"), row.Int("battleRewardCoin"));
}
