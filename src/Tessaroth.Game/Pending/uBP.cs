/*
 * Declares the uBP screen, which uRef creates under the name battlePass.
 */
namespace Tessaroth.Game.Lobby
{
    public partial class uBP : BaseUI
    {
    }
}

namespace Tessaroth.Game.Ui
{
    public static partial class uRef
    {
        public static Func<uBP> battlePass => () => new();
    }
}
