/*
 * Declares the new-season screen, whose two trophy counts the caller sets after creating it.
 */
namespace Tessaroth.Game.Lobby
{
    public partial class uArenaNewSeason : BaseUI
    {
        public int trophy1, trophy2;
    }
}

namespace Tessaroth.Game.Ui
{
    public static partial class uRef
    {
        public static Func<uArenaNewSeason> ArenaNewSeason => () => new();
    }
}
