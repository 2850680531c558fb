/*
 * Builds the popup for the one-time code; the code label is filled once the server has issued one,
 * and the countdown label is rewritten on updates from then on.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uSyncDeviceTo
{
    public readonly LocalLabel lCode = Kit.Title().Colored(Theme.Gold);

    readonly LocalLabel lRemainTime = Kit.Heading();

    public uSyncDeviceTo() => AsPopup(Kit.Popup("sync.to",
        Kit.Row(Kit.Guide(GuidePose.Explaining), Kit.Body("sync.toText").Left().Grow()),
        Kit.Well(
            lCode.Tall(140),
            Kit.Row(Kit.Icon("clock", Theme.SmallIconSize), lRemainTime.Font(Theme.BodySize)).Justified(Align.Center)).Padded(50),
        Kit.Body("sync.warning").Font(Theme.CaptionSize).Colored(Theme.Muted)));
}
