/*
 * Declares the news screen and its factory in uRef.
 */
namespace Tessaroth.Game.Lobby
{
    public partial class uNews : BaseUI
    {
    }
}

namespace Tessaroth.Game.Ui
{
    public static partial class uRef
    {
        public static Func<uNews> news => () => new();
    }
}
