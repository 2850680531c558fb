/*
 * Declares the card details screen, told which card through its cardId field.
 */
namespace Tessaroth.Game.Lobby
{
    public partial class uCardInfo : BaseUI
    {
        public int cardId;
    }
}

namespace Tessaroth.Game.Ui
{
    public static partial class uRef
    {
        public static Func<uCardInfo> cardInfo => () => new();
    }
}
