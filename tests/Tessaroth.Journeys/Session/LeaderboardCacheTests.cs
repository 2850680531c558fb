/*
 * Checks how long a fetched leaderboard is reused and what a failed fetch leaves behind. After a
 * failure the trophy board is asked for again at the next call, while the clan board goes on
 * giving null until the minute is over.
 */
namespace Tessaroth.Journeys;

public sealed class LeaderboardCacheTests : Journey
{
    [Fact]
    public Task A_board_is_kept_for_a_minute_and_only_the_trophy_board_retries_a_failure() => world.Play(static player =>
    {
        player.StartLoggedIn();
        SessionSteps.Session.DisconnectWithoutReconnect();
        Assert.Null(Trophies());
        Assert.Null(Clans());

        player.LogInByFlow();
        var board = Trophies();
        Assert.NotNull(board);
        Assert.Same(board, Trophies());
        Assert.Null(Clans());

        // Moves the clock 61 seconds on instead of waiting; SetServerTime takes milliseconds.
        QarnDateTime.SetServerTime((QarnDateTime.NowSecTime + 61) * 1000L, QarnDateTime.ServerTimeZoneInfo.Id);
        Assert.NotSame(board, Trophies());
        Assert.NotNull(Clans());

        List<User>? Trophies() => player.Finish(Leaderboard.GetLeaderboard(ELeaderboard.Trophy));

        List<Clan>? Clans() => player.Finish(Leaderboard.GetClanLeaderboard());
    });
}
