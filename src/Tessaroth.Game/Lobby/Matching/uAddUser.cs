/*
 * Shows the player on start, together with how full the friend list and the clan are, and disables
 * the offers that cannot be made. Each button's handler looks for a request from that player: if
 * there is one it accepts it, otherwise it sends a new one. It closes the dialog once the call has
 * returned. user must be set before the start, as the banner and buttons are set up there.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>Asks a player met in a battle to be a friend or to join the clan. If they asked first, it accepts.</summary>
public sealed partial class uAddUser : BaseUI
{
    public User user { get; set; } = new();

    public async Task OnAddFriendClick()
    {
        // The toast follows only a new request that got an answer, not an acceptance.
        if (Friend.reqUser2Me.Contains(user.id))
            await Comm.FriendReplyReqUser2Me(user.id, accept: true);
        else if (await Comm.FriendSendReqMe2User(user.id) != null)
            GUIManager.ShowToast("friend.requested".ToLocal());
        Close();
    }

    public async Task OnClanMemberInviteClick()
    {
        if (ClanManager.reqUser2Clan.Contains(user.id))
            await Comm.ClanReplyUser2Clan(user, accept: true);
        else
            await Comm.ClanReqClan2User(user);
        Close();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        banner.Show(user);
        lFriendCount.Text = $"{Friend.friendList.Count}/{Friend.maxFriendNum}";
        if (ClanManager.playerClan is { } clan)
            lClanMemberCount.Text = $"{clan.memberCount}/{ClanManager.MaxMemberNum}";
        btnFriend.disabled = !Friend.CanRequestFriend(user.id);
        btnClan.disabled = !ClanManager.CanInvite(user.id);
        Utils.FirebaseScreenName("AddUser");
    }
}
