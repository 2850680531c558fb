/*
 * Offers the next pass level for sale. The product is looked up once, at construction, among the
 * hidden shop items; OnCreated copies its price to the button, and a tap leads through a check and
 * a question to the purchase of one.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>The line under the current pass level, with the button that buys the next.</summary>
public sealed class BPDivider : BaseUI
{
    readonly PriceButton btnLevelUp = Kit.PriceButton(Tone.Secondary).Named(nameof(btnLevelUp));
    /// <summary>
    /// Null when the section holds no such product: the button then gets no price, and a tap does
    /// nothing.
    /// </summary>
    readonly ShopItem? siLevelUp = ShopManager.Section(EShop.Hidden).Find(product => product.item.type == EItemType.BPLevelUp);

    public BPDivider()
    {
        btnLevelUp.Face.Add(Kit.Heading("bp.levelUp").Font(Theme.BodySize)).SendToBack();
        this.Tall(190).AddAll(new Panel(Theme.Fill(Tone.Secondary)).Tall(10).FillWidth(), btnLevelUp.OnTap(OnLevelUpClick));
    }

    uPrice price => btnLevelUp.price;

    public async Task OnLevelUpClick()
    {
        if (siLevelUp == null)
            return;
        // Checked before the question, so that players are not asked to confirm what they cannot
        // pay for.
        if (!Utils.CanBuyItem(siLevelUp))
            GUIManager.ShowNotEnoughCurrency(siLevelUp.currency);
        else if (await GUIManager.ShowOKCancelDialog("bp.qLevelUp".ToLocal(siLevelUp.price), title: "bp.levelUp".ToLocal()))
            await Comm.BuyItem(siLevelUp, 1);
    }

    protected override void OnCreated()
    {
        if (siLevelUp != null)
            (price.currency, price.price) = (siLevelUp.currency, siLevelUp.price);
    }
}
