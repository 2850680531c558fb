using System.Text.Json;

namespace Tessaroth.Rules.Data;

/// <summary>A clan level: the trophy sum at which it begins and the critical damage that it adds.</summary>
public sealed record ClanLevelRow(int Level, int BeginTrophy, int CritDmg)
{
    internal static ClanLevelRow Read(JsonElement row) => new(row.Int("level"), row.Int("beginTrophySum"), row.Int("critDmg"));
}
