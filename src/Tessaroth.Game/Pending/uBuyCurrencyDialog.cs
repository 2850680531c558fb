/*
 * Declares one currency dialog with two factories, for coins and crystals, that build it
 * identically.
 */
namespace Tessaroth.Game.Lobby
{
    public partial class uBuyCurrencyDialog : BaseUI
    {
    }
}

namespace Tessaroth.Game.Ui
{
    public static partial class uRef
    {
        public static Func<uBuyCurrencyDialog> buyCoin => () => new();
        public static Func<uBuyCurrencyDialog> buyCrystal => () => new();
    }
}
