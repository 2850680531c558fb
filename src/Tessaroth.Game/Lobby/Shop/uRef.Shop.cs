/*
 * Gives factories for the shop's tiles, item popups and currency dialogs, each call making a new
 * node. Tiles and item popups differ only in the look passed to the constructor.
 */
namespace Tessaroth.Game.Ui;

public static partial class uRef
{
    public static Func<uShopItem> ShopItem => () => new(uShopItem.Look.Plain);
    public static Func<uShopItem> ShopItem2x => () => new(uShopItem.Look.Doubled);
    public static Func<uShopItem> ShopItemEmoji => () => new(uShopItem.Look.Emoji);
    public static Func<uShopItem> ShopItemSpecial => () => new(uShopItem.Look.Banner);
    public static Func<uItemPopup> ShopBuyPopup => () => new(uItemPopup.Look.Plain);
    public static Func<uItemPopup> ShopBuyPopupChest => () => new(uItemPopup.Look.Chest);
    public static Func<uItemPopup> ShopBuyPopupChest2 => () => new(uItemPopup.Look.SpecialChest);
    public static Func<uItemPopup> ShopBuyPopupEmoji => () => new(uItemPopup.Look.Emoji);
    public static Func<uItemPopup> ShopBuyPopupBP => () => new(uItemPopup.Look.Pass);
    /// <summary>
    /// The currency is passed when the dialog is made, because it decides which of its two grids
    /// exists.
    /// </summary>
    public static Func<uBuyCurrencyDialog> buyCoin => () => new(ECurrency.coin);
    public static Func<uBuyCurrencyDialog> buyCrystal => () => new(ECurrency.crystal);
}
