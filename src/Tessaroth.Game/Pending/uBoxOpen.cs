/*
 * Declares the box-opening screen, with the box, title and items to show.
 */
namespace Tessaroth.Game.Lobby
{
    public partial class uBoxOpen : BaseUI
    {
        public List<Item> items = [];
        public string? title;
        public int boxId;
        /// <summary>
        /// Can be completed only once, so each opening needs a screen of its own, which the
        /// factories provide.
        /// </summary>
        public readonly TaskCompletionSource<bool> tsc = new();
    }
}

namespace Tessaroth.Game.Ui
{
    public static partial class uRef
    {
        public static Func<uBoxOpen> BoxOpen => () => new();
        public static Func<uBoxOpen> BoxOpenLegendary => () => new();
    }
}
