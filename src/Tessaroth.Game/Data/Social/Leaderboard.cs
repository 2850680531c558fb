namespace Tessaroth.Game.Data;

/// <summary>The rankings, each fetched at most once a minute. A board is null when its last fetch failed.</summary>
public static class Leaderboard
{
    /// <summary>A co-op pair and the wave that they reached.</summary>
    public sealed class WaveUser
    {
        public required User user1 { get; init; }
        public required User user2 { get; init; }
        public int wave { get; init; }
    }

    const uint FreshSeconds = 60;

    static readonly uint[] stLastUpdateRank = new uint[Enum.GetValues<ELeaderboard>().Length];
    static List<User>? lbListTrophy;
    static List<Clan>? lbListClan;
    static List<WaveUser>? lbListWave;

    /// <summary>Null for all but the trophy board. Unlike the other two, it retries a failed fetch at the next call.</summary>
    public static async Task<List<User>?> GetLeaderboard(ELeaderboard el)
    {
        if (el != ELeaderboard.Trophy)
            return null;

        var now = QarnDateTime.NowSecTime;
        if (IsStale(el, now))
        {
            lbListTrophy = await Comm.GetLeaderboard(el);
            if (lbListTrophy != null)
                stLastUpdateRank[(int)el] = now;
        }

        return lbListTrophy;
    }

    public static async Task<List<WaveUser>?> GetWaveLeaderboard()
    {
        if (BeginFetch(ELeaderboard.Wave))
            lbListWave = await Comm.GetWaveLeaderboard();
        return lbListWave;
    }

    public static async Task<List<Clan>?> GetClanLeaderboard()
    {
        if (BeginFetch(ELeaderboard.Clan))
            lbListClan = await Comm.GetClanLeaderboard();
        return lbListClan;
    }

    // Unsigned, so that a fetch time ahead of a corrected clock counts as stale too.
    static bool IsStale(ELeaderboard board, uint now) => now - stLastUpdateRank[(int)board] > FreshSeconds;

    static bool BeginFetch(ELeaderboard board)
    {
        var now = QarnDateTime.NowSecTime;
        if (!IsStale(board, now))
            return false;

        stLastUpdateRank[(int)board] = now;
        return true;
    }
}
