/*
 * Declares the rank-up screen, told which card through its cardId field.
 */
namespace Tessaroth.Game.Lobby
{
    public partial class uRankUp : BaseUI
    {
        public int cardId;
    }
}

namespace Tessaroth.Game.Ui
{
    public static partial class uRef
    {
        public static Func<uRankUp> rankUp => () => new();
    }
}
