/*
 * Declares separate screens for moving up and down an arena, each with its own factory in uRef.
 */
namespace Tessaroth.Game.Lobby
{
    public partial class uArenaUp : BaseUI;

    public partial class uArenaDown : BaseUI;
}

namespace Tessaroth.Game.Ui
{
    public static partial class uRef
    {
        public static Func<uArenaUp> ArenaUp => () => new();
        public static Func<uArenaDown> ArenaDown => () => new();
    }
}
