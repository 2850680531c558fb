/*
 * Declares the uKB screen, created through uRef.knowledgebase.
 */
namespace Tessaroth.Game.Lobby
{
    public partial class uKB : BaseUI
    {
    }
}

namespace Tessaroth.Game.Ui
{
    public static partial class uRef
    {
        public static Func<uKB> knowledgebase => () => new();
    }
}
