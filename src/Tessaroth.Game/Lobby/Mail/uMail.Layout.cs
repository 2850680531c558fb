/*
 * Builds the mailbox popup with three pages: spinner, empty notice and list. EmptyPage and
 * ListPage rely on this order.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uMail
{
    readonly PageControl page;
    readonly Node Content;

    public uMail() => AsPopup(Kit.Popup("mail",
        page = new PageControl(
            Kit.Spinner(),
            Kit.Empty("mail.empty", "mail").Styled(Theme.Well),
            Kit.List("mail.empty", Content = Kit.Column())).Grow())
        .Tall(PopupFrame.ListHeight));
}
