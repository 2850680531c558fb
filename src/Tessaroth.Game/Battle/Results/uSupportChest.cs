/*
 * Offers one item from the hidden shop section in return for watching an advertisement. OnStarted
 * finds the item and its chest and fills the panels, or closes at once if either is missing.
 * OnCollectClick shows the advertisement and then buys, and Close completes tscClose for whoever
 * awaits it.
 */
namespace Tessaroth.Game.Battle;

/// <summary>The consolation for a lost battle: a chest for watching an advertisement. Closing it forfeits the offer.</summary>
public sealed partial class uSupportChest : BaseUI
{
    /// <summary>
    /// The result is true with or without a purchase, so it tells only that the popup has closed.
    /// </summary>
    public readonly TaskCompletionSource<bool> tscClose = new();
    ShopItem? siSupportChest;

    public async Task OnCollectClick()
    {
        if (siSupportChest == null || !await Utils.ShowAd(AdType.SupportChest))
            return;
        // Any other result code leaves the popup open, so the player can tap again.
        if (await Comm.BuyItem(siSupportChest, 1) is { resultCode: Total.OK })
            Close();
    }

    public override void Close()
    {
        tscClose.TrySetResult(true);
        base.Close();
    }

    /// <summary>No purchase can finish without the connection.</summary>
    public void OnDisconnect() => Destroy();

    protected override void OnStarted()
    {
        base.OnStarted();
        PlayerContext.onDisconnect += OnDisconnect;
        siSupportChest = ShopManager.Section(EShop.Hidden).ElementAtOrDefault(PlayerContext.supportChestShopSlotId);
        if (siSupportChest == null || Chest.GetChest(siSupportChest.item.id) is not { } chest)
        {
            Close();
            return;
        }

        (itemIcon.item, lTitle.Text) = (siSupportChest.item, siSupportChest.item.name);
        ShowContents(chest, PlayerContext.player.arenaRank);
        Utils.FirebaseScreenName("SupportChest");
    }

    protected override void OnDestroyed() => PlayerContext.onDisconnect -= OnDisconnect;

    static void ShowMoney(uPrice panel, int amount) => (panel.price, panel.Active) = (amount, amount != 0);

    /// <summary>
    /// The fraction is cut off, so 2.7 shows x2 and 0.6 hides the panel.
    /// </summary>
    static void ShowCards(Node panel, Label label, float count) => (label.Text, panel.Active) = ($"x{(int)count}", (int)count != 0);

    void ShowContents(Chest chest, int rank)
    {
        ShowMoney(pCoin, chest.GetCoinCount(rank));
        ShowMoney(pCrystal, chest.GetCrystalCount());
        ShowCards(pNormal, lNormalMul, chest.GetCardCount(rank, (int)ERarity.normal));
        ShowCards(pRare, lRareMul, chest.GetCardCount(rank, (int)ERarity.rare));
        ShowCards(pEpic, lEpicMul, chest.GetCardCount(rank, (int)ERarity.epic));
        // Below 1 this is a chance, rounded to whole percent: 0.125 gives 12.5 + 0.5, shown as
        // 13%.
        var chance = chest.legendaryProb;
        pLegendary.Active = chance != 0;
        lLegendaryMul.Text = chance < 1 ? $"{(int)(chance * 100 + 0.5f)}%" : "x1";
    }
}
