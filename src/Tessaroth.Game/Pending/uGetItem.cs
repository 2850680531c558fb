/*
 * Declares the screen that presents received items, with both a close callback and an awaitable
 * completion.
 */
namespace Tessaroth.Game.Lobby
{
    public partial class uGetItem : BaseUI
    {
        public List<Item> items = [];
        public Callback? onClose;
        public readonly Label lTitle = new();
        /// <summary>
        /// Stays pending until something completes it, so awaiting it waits indefinitely otherwise.
        /// </summary>
        public readonly TaskCompletionSource<bool> tsc = new();
    }
}

namespace Tessaroth.Game.Ui
{
    public static partial class uRef
    {
        public static Func<uGetItem> GetItem => () => new();
    }
}
