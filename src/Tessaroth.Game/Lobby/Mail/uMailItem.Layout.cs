/*
 * Builds the row of one mail: a large icon, a column with the text, the small attachment icons and
 * the remaining time, and the receive button. The constructor leaves the texts and attachments
 * blank; OnStarted fills them and decides between the large icon and the grid.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uMailItem
{
    const float SmallIconScale = 0.6f;

    readonly uItemIcon icon;
    readonly LocalLabel lText;
    readonly Grid contentItem;
    readonly IconLabel remain;
    readonly KyvButton btnReceive;

    public uMailItem(Mail mail)
    {
        this.mail = mail;
        AddAll(
            icon = new uItemIcon().Styled(Theme.Inset),
            Kit.Column(
                lText = Kit.Body().Left(),
                contentItem = Kit.Grid(5),
                remain = Kit.Amount("clock").With(it => it.Label.Colored(Theme.Muted).Font(Theme.CaptionSize))).Grow(),
            btnReceive = Kit.Button("receive", Tone.Confirm).Wide(300).OnTap(OnReceiveClick));
        this.Padded(30).Spaced(30);
    }

    static uItemIcon SmallIcon(Item item) => new uItemIcon(uItemIcon.StandardSize * SmallIconScale) { item = item }.Styled(Theme.Inset);
}
