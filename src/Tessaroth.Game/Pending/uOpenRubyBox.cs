/*
 * Declares the ruby box screen and the uRef factory that creates it.
 */
namespace Tessaroth.Game.Lobby
{
    public partial class uOpenRubyBox : BaseUI
    {
    }
}

namespace Tessaroth.Game.Ui
{
    public static partial class uRef
    {
        public static Func<uOpenRubyBox> openRubyBox => () => new();
    }
}
