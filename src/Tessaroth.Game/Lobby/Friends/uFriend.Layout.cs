/*
 * Builds the popup once: the tag with its copy button, a two-page area and the button for adding a
 * friend. Refresh later chooses the page and fills Content.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uFriend
{
    readonly LocalLabel lUserId = Kit.Heading().Left();
    readonly Column Content = Kit.Column();
    readonly PageControl pcHaveFriend;

    public uFriend()
    {
        // The order of the pages must match EmptyPage and ListPage. NoPage stays selected until
        // the first Refresh, so the popup doesn't claim an empty list while the friends are still
        // loading.
        pcHaveFriend = new PageControl(NoFriends(), Kit.List(content: Content)) { selectedIndex = NoPage };
        AsPopup(Kit.Popup("home.friends",
            Kit.ListRow(
                new UserIcon { bPlayerIcon = true },
                lUserId.Grow(),
                Kit.IconButton("copy").Named("btnCopy").OnTap(CopyUserId)).Styled(Theme.RowHighlight).Spaced(30),
            pcHaveFriend.Grow(),
            Kit.Row(Kit.Button("friend.add", Tone.Primary, "addFriend").Named("btnAddFriend").Wide(700)
                .OnTap(() => ShowPopup(uRef.addFriend))).Justified(Align.Center)).Tall(PopupFrame.ListHeight));
    }

    static Column NoFriends() =>
        Kit.Well(Kit.Guide(GuidePose.Waving, 520), Kit.Heading("friend.none"), Kit.Body("friend.noneHint").Colored(Theme.Muted))
            .Padded(100).Aligned(Align.Center).Justified(Align.Center);
}
