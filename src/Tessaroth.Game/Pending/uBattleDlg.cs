/*
 * Declares the battle dialog, which carries the chosen game mode in its game field.
 */
namespace Tessaroth.Game.Lobby
{
    public partial class uBattleDlg : BaseUI
    {
        public EGame game;
    }
}

namespace Tessaroth.Game.Ui
{
    public static partial class uRef
    {
        public static Func<uBattleDlg> battleDlg => () => new();
    }
}
