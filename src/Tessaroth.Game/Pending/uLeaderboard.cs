/*
 * Declares the leaderboard screen, where tabId starts at 0 unless the caller sets it.
 */
namespace Tessaroth.Game.Lobby
{
    public partial class uLeaderboard : BaseUI
    {
        public int tabId;
    }
}

namespace Tessaroth.Game.Ui
{
    public static partial class uRef
    {
        public static Func<uLeaderboard> leaderboard => () => new();
    }
}
