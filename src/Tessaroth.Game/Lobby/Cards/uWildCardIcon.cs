/*
 * Shows the icon and count of one rarity's wildcards, both read once in OnStarted, so rarity must
 * be set before then and a later change in the count does not reach the label.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>The player's wildcards of one rarity. A tap says what they are for.</summary>
public sealed class uWildCardIcon : BaseUI
{
    readonly Image icon = Kit.Picture(250);
    readonly LocalLabel lCount = Kit.Heading();

    public uWildCardIcon() =>
        Add(Kit.Tappable(new Column(icon, lCount).Aligned(Align.Center).Styled(Theme.Inset).Padded(Theme.Gap)).Fill().OnTap(OnClick));

    public ERarity rarity { get; set; }

    public static Task OnClick() => GUIManager.ShowOKDialog("wildcardDesc".ToLocal());

    protected override void OnStarted()
    {
        icon.Sprite = Utils.GetWildcardIcon(rarity);
        lCount.Text = $"x{CardManager.GetWildcardCount(rarity)}";
    }
}
