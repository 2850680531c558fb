/*
 * Declares the novice quest screen and the uRef factory that creates it.
 */
namespace Tessaroth.Game.Lobby
{
    public partial class uNoviceQuest : BaseUI
    {
    }
}

namespace Tessaroth.Game.Ui
{
    public static partial class uRef
    {
        public static Func<uNoviceQuest> noviceQuest => () => new();
    }
}
