/*
 * Builds the dialog with the player's banner on top and two offers side by side, one for
 * friendship and one for the clan. Each offer stacks an icon, a counter and a button.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uAddUser
{
    readonly UserBanner banner = new();
    /// <summary>
    /// The clan label starts with the text for having no clan, which stays unless OnStarted finds
    /// one.
    /// </summary>
    readonly LocalLabel lFriendCount = Kit.Heading(), lClanMemberCount = Kit.Heading("addUser.noClan");
    readonly KyvButton btnFriend = Kit.Button("addUser.friend", Tone.Confirm).Named("btnFriend");
    readonly KyvButton btnClan = Kit.Button("addUser.clan", Tone.Secondary).Named("btnClan");

    public uAddUser() => AsPopup(Kit.Popup("addUser.title",
        banner,
        Kit.Row(
            Offer("addFriend", lFriendCount, btnFriend.OnTap(OnAddFriendClick)),
            Offer("clan", lClanMemberCount, btnClan.OnTap(OnClanMemberInviteClick))).Spaced(30)));

    static Column Offer(string icon, Node count, Node button) => Kit.Well(new Node(Kit.Icon(icon, 240)), count, button).Grow();
}
