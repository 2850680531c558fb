/*
 * Declares the quest screen and its factory in uRef.
 */
namespace Tessaroth.Game.Lobby
{
    public partial class uQuest : BaseUI
    {
    }
}

namespace Tessaroth.Game.Ui
{
    public static partial class uRef
    {
        public static Func<uQuest> quest => () => new();
    }
}
