/*
 * Declares the screen for choosing between two players, either of whom may be null, with an
 * awaitable bool result.
 */
namespace Tessaroth.Game.Lobby
{
    public partial class uSelectPlayer : BaseUI
    {
        public User? player1, player2;
        public readonly TaskCompletionSource<bool> tsc = new();
    }
}

namespace Tessaroth.Game.Ui
{
    public static partial class uRef
    {
        public static Func<uSelectPlayer> selectPlayer => () => new();
    }
}
