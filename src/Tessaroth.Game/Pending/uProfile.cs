namespace Tessaroth.Game.Lobby
{
    public partial class uProfile : BaseUI
    {
        public User? user;
    }
}

namespace Tessaroth.Game.Ui
{
    public static partial class uRef
    {
        public static Func<uProfile> puProfile => () => new();
    }
}
