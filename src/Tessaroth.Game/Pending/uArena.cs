/*
 * Declares the arena screen and its factory in uRef.
 */
namespace Tessaroth.Game.Lobby
{
    public partial class uArena : BaseUI
    {
    }
}

namespace Tessaroth.Game.Ui
{
    public static partial class uRef
    {
        public static Func<uArena> arena => () => new();
    }
}
