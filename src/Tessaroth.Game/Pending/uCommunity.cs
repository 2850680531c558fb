/*
 * Declares the community screen and the uRef factory that creates it.
 */
namespace Tessaroth.Game.Lobby
{
    public partial class uCommunity : BaseUI
    {
    }
}

namespace Tessaroth.Game.Ui
{
    public static partial class uRef
    {
        public static Func<uCommunity> community => () => new();
    }
}
