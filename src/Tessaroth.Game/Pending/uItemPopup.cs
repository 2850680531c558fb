/*
 * Declares the item popup that offers are bought through.
 */
namespace Tessaroth.Game.Lobby
{
    public partial class uItemPopup : BaseUI
    {
        public Item? item;
        /// <summary>
        /// A shop tile sets this to its own BuyItem once the popup exists, so it is null before
        /// then.
        /// </summary>
        public delegateV? onBuyClick;
        public void SetShopItem(ShopItem si) { }
    }
}

namespace Tessaroth.Game.Ui
{
    public static partial class uRef
    {
        /// <summary>
        /// The four entries differ in name only and create the same type.
        /// </summary>
        public static Func<uItemPopup> ShopBuyPopup => () => new();
        public static Func<uItemPopup> ShopBuyPopupChest => () => new();
        public static Func<uItemPopup> ShopBuyPopupEmoji => () => new();
        public static Func<uItemPopup> ShopBuyPopupBP => () => new();
    }
}
