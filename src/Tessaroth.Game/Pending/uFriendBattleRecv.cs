/*
 * Declares the screen for a received friend battle, with coop and training factories that build it
 * identically.
 */
namespace Tessaroth.Game.Lobby
{
    public partial class uFriendBattleRecv : BaseUI
    {
    }
}

namespace Tessaroth.Game.Ui
{
    public static partial class uRef
    {
        public static Func<uFriendBattleRecv> friendBattleRecvCoop => () => new();
        public static Func<uFriendBattleRecv> friendBattleRecvTraining => () => new();
    }
}
