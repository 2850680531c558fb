using QarnProto;

namespace Tessaroth.Game.Ui;

public static partial class Utils
{
    /// <summary>Opens a screen on top of the other popups. It starts before the next frame, so set its fields now.</summary>
    public static T Instantiate<T>(Func<T> template) where T : Node => GUIManager.Current.popupBase.AddChild(template);

    public static uItemPopup ShowItemPopup(Item item)
    {
        var popup = Instantiate(item.type switch
        {
            EItemType.chest => uRef.ShopBuyPopupChest,
            EItemType.emoji => uRef.ShopBuyPopupEmoji,
            EItemType.battlePass => uRef.ShopBuyPopupBP,
            _ => uRef.ShopBuyPopup,
        });
        popup.item = item;
        return popup;
    }

    /// <summary>Shows what was received, if anything. Ends when the popup closes.</summary>
    public static Task ShowItemBought(string? title, List<Item> items, Callback? onClose)
    {
        if (items.Count == 0)
            return Task.CompletedTask;
        var popup = Instantiate(uRef.GetItem);
        (popup.items, popup.onClose) = (items, onClose);
        if (!string.IsNullOrEmpty(title))
            popup.lTitle.Text = title;
        return popup.tsc.Task;
    }

    /// <summary>Shows a chest being opened. Ends when the popup closes.</summary>
    public static Task ShowBoxOpen(int boxId, string? title, List<Item> items)
    {
        var popup = Instantiate(items.Exists(IsLegendaryCard) ? uRef.BoxOpenLegendary : uRef.BoxOpen);
        (popup.title, popup.items, popup.boxId) = (title, items, boxId);
        return popup.tsc.Task;
    }

    /// <param name="si">The offer.</param>
    /// <param name="showPopup">Has no effect: it is for the caller to offer more currency.</param>
    public static bool CanBuyItem(ShopItem si, bool showPopup = false)
    {
        var isAffordable = si.currency switch
        {
            ECurrency.BPCoin => BattlePass.bpCoin >= si.price,
            ECurrency.crystal => PlayerContext.crystalCount >= si.price,
            ECurrency.coin => PlayerContext.coinCount >= si.price,
            _ => true,
        };
        return isAffordable && !(si.item.type == EItemType.battlePass && BattlePass.bHavePremium);
    }

    public static Item DropProductToItem(TypesShop.Types.DropResult.Types.Product product) =>
        new((EItemType)product.ProductType, product.ProductIdx, product.Count);

    /// <summary>The back key closes the topmost screen. With none open it offers to skip the tutorial, or to quit.</summary>
    /// <remarks>A toast takes no taps and goes by itself, so the key passes it by; closing it instead looked like a lost press.</remarks>
    public static void ProcessESCButton()
    {
        if (!Input.BackPressed)
            return;
        var gui = GUIManager.Current;
        if (Tutorial.bInTutorial)
            GoBackInTutorial(gui.tutorialBase);
        else if (gui.popupBase.Children.LastOrDefault(screen => screen is not Toast) is { } top)
            (top as BaseUI)?.Close();
        else
            AskToQuit().Forget();
    }

    static void GoBackInTutorial(Node tutorialBase)
    {
        if (Tutorial.tutorialInstance is { IsDestroyed: false, isShowSkip: false } overlay)
            overlay.OnClickSkip().Forget();
        else if (tutorialBase.Children is [_, .., BaseUI top])
            top.Close();
    }

    static async Task AskToQuit()
    {
        if (await GUIManager.ShowOKCancelDialog("qEndGame".ToLocal()))
            Device.Quit();
    }

    static bool IsLegendaryCard(Item item) => item.type == EItemType.card && CardManager.GetCardRarity(item.id) == ERarity.legendary;
}
