/*
 * Declares the profile screen, whose user and result callback are null until the caller sets them
 * after creation.
 */
namespace Tessaroth.Game.Lobby
{
    public partial class uProfile : BaseUI
    {
        public User? user;
        public Callback? OnResult;

        public void SetButton(string? strRed, string? strGreen)
        {
        }
    }
}

namespace Tessaroth.Game.Ui
{
    public static partial class uRef
    {
        public static Func<uProfile> puProfile => () => new();
    }
}
