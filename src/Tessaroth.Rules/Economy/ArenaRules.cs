using Tessaroth.Rules.Data;

namespace Tessaroth.Rules.Economy;

/// <summary>What follows from trophies: arena tiers, the season's cut and clan levels.</summary>
public static class ArenaRules
{
    /// <summary>Where a new player starts; also the tier of one who is below every row of the table.</summary>
    public const int FirstTier = 1;

    public const int FirstChampionTier = 14;

    public static ArenaRow? ArenaAt(this GameData data, int trophies) =>
        data.Arenas.TakeWhile(arena => arena.BeginTrophies <= trophies).LastOrDefault();

    public static int ArenaTier(this GameData data, int trophies) => data.ArenaAt(trophies)?.Tier ?? FirstTier;

    public static int TrophiesAfterSeason(this GameData data, int trophies) => Math.Min(trophies, data.Settings.SeasonResetTrophies);

    /// <summary>Whether a trophy-road reward at this threshold can be claimed again in each season.</summary>
    public static bool ReopensEachSeason(this GameData data, int threshold) => threshold > data.Settings.SeasonResetTrophies;

    public static ClanLevelRow? ClanLevelAt(this GameData data, int trophySum) =>
        data.ClanLevels.TakeWhile(level => level.BeginTrophy <= trophySum).LastOrDefault();
}
