/*
 * Builds the overlay for a reward of coins or crystals, with the light, the icon and a large
 * count, and finds the lobby counter that the flying icons head for.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uGetItemCurrency
{
    /// <summary>
    /// A factory, because ShowMove needs a separate picture for each flying icon.
    /// </summary>
    readonly Func<Image> pfImage = () => Kit.Picture(220).At(0, 0);
    readonly Sprite? sprCoin = Utils.GetCurrencySprite(ECurrency.coin), sprCrystal = Utils.GetCurrencySprite(ECurrency.crystal);
    readonly uItemIcon itemIcon = new(320) { bShowPopup = false };
    readonly LocalLabel lCount = Kit.Display();
    /// <summary>
    /// Marks where the flight starts, and also where it ends if no counter is found.
    /// </summary>
    readonly Node light = new();

    public uGetItemCurrency()
    {
        var content = new Node(light, itemIcon.At(0, 0), lCount.At(0, -340)).At(0, 120);
        AsOverlay(EShow.PopupDlg, content);
    }

    Node targetTMCoin => CounterOf(ECurrency.coin);

    Node targetTMCrystal => CounterOf(ECurrency.crystal);

    /// <summary>The icon of the lobby's counter; outside the lobby the reward stays where it is.</summary>
    Node CounterOf(ECurrency currency) =>
        GUIManager.Current.Content.FindDeep($"{currency}Counter")?.Descendants<Image>().FirstOrDefault() ?? light;

    void ShowItem()
    {
        var color = RewardIcons.LightOf(item);
        itemIcon.item = item;
        // The large count of the popup runs up instead, so the icon's own is hidden.
        itemIcon.lCount.Active = false;
        light.AddAll(Kit.Rays(color, 1300), Kit.Burst(color, 520));
    }
}
