/*
 * Declares a BaseUI type, built anew by each call of its uRef factory.
 */
namespace Tessaroth.Game.Lobby
{
    public partial class uTip : BaseUI
    {
    }
}

namespace Tessaroth.Game.Ui
{
    public static partial class uRef
    {
        public static Func<uTip> tips => () => new();
    }
}
