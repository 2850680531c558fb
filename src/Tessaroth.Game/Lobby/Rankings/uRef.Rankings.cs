/*
 * Supplies a factory that makes a new leaderboard page on each call.
 */
namespace Tessaroth.Game.Ui;

public static partial class uRef
{
    public static Func<uLeaderboard> leaderboard => () => new();
}
