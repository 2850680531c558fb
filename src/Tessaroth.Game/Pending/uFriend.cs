/*
 * Declares the friend screen and its factory in uRef.
 */
namespace Tessaroth.Game.Lobby
{
    public partial class uFriend : BaseUI
    {
    }
}

namespace Tessaroth.Game.Ui
{
    public static partial class uRef
    {
        public static Func<uFriend> friend => () => new();
    }
}
