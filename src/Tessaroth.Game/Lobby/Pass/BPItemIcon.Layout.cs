/*
 * Builds the tile of one pass reward: the item over clipped rays, with the lock, the check and the
 * receive tag pinned to its top right corner. The constructor only assembles nodes; Reset decides
 * which of them show, and a tap on the tile ends in OnClick.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class BPItemIcon
{
    const float ClaimedAlpha = 0.45f;

    public readonly uItemIcon itemIcon = new(250) { bShowArena = false };
    readonly Image imLock = Kit.Icon("lock", 90), imCheck = Kit.Icon("check", 130);
    readonly Node shine = Kit.Rays(Theme.Gold, 480), btnReceive;

    public BPItemIcon(BattlePass step, bool premium)
    {
        (bp, bPremium) = (step, premium);
        // Only premium tiles tell key items apart; a free one gets the row look whatever its step.
        var look = !premium ? Theme.Row : Theme.Plate(step.keyItem ? Tone.Primary : Tone.Special);
        var tile = new Panel(look, new Node(shine).Backdrop().Margins(8, 8, 8, 8).Clipped(), itemIcon).Sized(480, 290);
        btnReceive = Kit.Tag(Kit.Small("btnReceive").AtMost(200), Tone.Confirm).Named(nameof(btnReceive)).Pulsing();
        tile.AddAll(imLock.Pin(Anchor.TopRight, -14, -14), imCheck.Pin(Anchor.TopRight, -4, -4), btnReceive.Pin(Anchor.TopRight, 20, 20));
        Add(Kit.Tappable(tile).OnTap(OnClick));
    }
}
