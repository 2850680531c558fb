/*
 * Finds the shop's ruby offer on start, works out how many boxes the player's rubies cover, and
 * sets up the two buttons from that. Either button buys through Open, which closes the popup only
 * when the purchase succeeds.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>Spends rubies on the ruby box: one, or as many as they pay for.</summary>
public sealed partial class uOpenRubyBox : BaseUI
{
    /// <summary>What the second button offers while the rubies do not pay for two.</summary>
    const int AdvertisedCount = 10;

    ShopItem? siOpenRubyBox;
    int rubyCountToOpen;
    int btnNCount;

    public Task OnClick1() => btn1.disabled ? Task.CompletedTask : Open(1);

    public Task OnClickN() => btnN.disabled ? Task.CompletedTask : Open(btnNCount);

    public void OnClickBox()
    {
        if (siOpenRubyBox != null)
            Utils.ShowItemPopup(siOpenRubyBox.item);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        // Find gives null for a section without a ruby offer; of the sections that have one, the
        // last wins.
        siOpenRubyBox = ShopManager.shopItems
            .Select(section => section.Find(offer => offer.currency == ECurrency.ruby))
            .LastOrDefault(offer => offer != null);
        if (siOpenRubyBox is not { price: > 0 })
        {
            Close();
            return;
        }

        rubyCountToOpen = siOpenRubyBox.price;
        // Whole division: at a price of 100, 250 rubies give 2, while 130 give 1, so the second
        // button reads 10 and is disabled.
        var affordable = PlayerContext.rubyCount / rubyCountToOpen;
        btnNCount = affordable < 2 ? AdvertisedCount : affordable;
        lBtnN.SetKey("btnOpenN", btnNCount);
        (btn1.disabled, btnN.disabled) = (affordable < 1, affordable < 2);
        ShowBox(siOpenRubyBox.item);
        Utils.FirebaseScreenName("OpenRubyBox");
    }

    async Task Open(int count)
    {
        if (siOpenRubyBox != null && await Comm.BuyItem(siOpenRubyBox, count) is { resultCode: Total.OK })
            Destroy();
    }
}
