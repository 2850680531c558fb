namespace Tessaroth.Game.Data;

/// <summary>An arena tier, and in its static members the arena season.</summary>
public sealed class Arena(ArenaRow row)
{
    public static IReadOnlyList<Arena> list => [.. GameContext.Data.Arenas.Select(row => new Arena(row))];
    public static int seasonInDays => GameContext.Data.Settings.ArenaSeasonDays;
    public static int seasonResetTrophy => GameContext.Data.Settings.SeasonResetTrophies;
    public static uint beginSectime { get; set; }
    public static uint nextBeginSecTime { get; set; }

    public int iArena => row.Tier;
    public int trophyAdd => row.TrophyAdd;
    public int coinReward => row.CoinReward;
    public int beginTrophies => row.BeginTrophies;

    public static int GetRank(int trophy) => GameContext.Data.ArenaTier(trophy);

    /// <summary>The epic and legendary cards that a tier opens.</summary>
    public static List<int> GetOpenCard(int rank) =>
    [
        .. CardManager.cardStuffs
            .Where(card => card.openRank == rank && !card.hidden && card.rarity is ERarity.epic or ERarity.legendary)
            .Select(card => card.id),
    ];

    /// <summary>Turns the season over when its time has come, as the server does, without waiting for a new login.</summary>
    public static void CheckNewSeason()
    {
        var now = QarnDateTime.NowSecTime;
        if (now < nextBeginSecTime)
            return;

        nextBeginSecTime = GameContext.Calendar.NextDayStart(now, seasonInDays);
        var trophies = PlayerContext.player.trophies;
        var kept = GameContext.Data.TrophiesAfterSeason(trophies);
        if (kept < trophies)
        {
            GUIManager.ShowArenaNewSeason(trophies, kept);
            PlayerContext.SetCurrency(ECurrency.trophy, kept);
        }

        TrophyReward.NewSeason();
    }
}
