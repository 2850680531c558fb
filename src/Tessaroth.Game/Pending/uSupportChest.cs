/*
 * Declares a BaseUI type whose uRef factory builds a new instance on each call.
 */
namespace Tessaroth.Game.Battle
{
    public partial class uSupportChest : BaseUI
    {
    }
}

namespace Tessaroth.Game.Ui
{
    public static partial class uRef
    {
        public static Func<uSupportChest> supportChest => () => new();
    }
}
