/*
 * Declares the blessing dialog and the uRef factory that creates it.
 */
namespace Tessaroth.Game.Lobby
{
    public partial class uBlessingDlg : BaseUI
    {
    }
}

namespace Tessaroth.Game.Ui
{
    public static partial class uRef
    {
        public static Func<uBlessingDlg> blessingDlg => () => new();
    }
}
