/*
 * Declares a BaseUI type and a uRef factory that builds a new instance per call.
 */
namespace Tessaroth.Game.Lobby
{
    public partial class uSetting : BaseUI
    {
    }
}

namespace Tessaroth.Game.Ui
{
    public static partial class uRef
    {
        public static Func<uSetting> setting => () => new();
    }
}
