/*
 * Shows a product's icon, title and price in a popup and gives the player's choice as a bool task.
 * Ask builds the dialog and returns its Answer; the buttons end it through OnOK or Close.
 */
namespace Tessaroth.Game.App.Platform;

/// <summary>The test store's buy-or-cancel dialog.</summary>
public sealed class uTestStore : AnsweringDialog
{
    uTestStore(StoreProduct product)
    {
        // A sku that the shop does not list gives a null item instead of an exception, and that
        // null goes on to GetItemIcon.
        var item = ShopManager.iapShopItemsBySku.GetValueOrDefault(product.Id)?.item;
        AsPopup(Kit.Popup(
            "testStore.title",
            Kit.Well(
                Kit.Picture(300).With(picture => picture.Sprite = Utils.GetItemIcon(item)),
                Kit.Title().Saying(product.LocalizedTitle),
                Kit.Display().Saying(product.LocalizedPriceString).Colored(Theme.Gold)),
            Kit.Body("testStore.text"),
            Kit.Buttons(Kit.Button("cancel", Tone.Plain).OnTap(Close), Kit.Button("testStore.buy", Tone.Confirm).OnTap(OnOK))));
    }

    public static Task<bool> Ask(StoreProduct product) => Utils.Instantiate(() => new uTestStore(product)).Answer;
}
