/*
 * Keeps the player's friends and the friend requests in both directions in step with the lobby
 * server. Public methods send a request and the response handlers end it; the full list response
 * replaces all three lists in Friend. Notifications about what another player did change single
 * entries in these lists. Except for the list, the plain responses only report a code, so they do
 * not alter Friend here.
 */
using QarnProto.Lobby.Social;
using Profile = QarnProto.TypesPlayerProfile.Types.Info;

namespace Tessaroth.Game.Session;

// In the message names M is this player and P the other.
public sealed partial class Server
{
    public Task<uint?> FriendList() => Request(new FriendListReq());

    /// <summary>
    /// Upper-cased without regard to the device's culture, so "ab1i" becomes "AB1I" even where the
    /// local rules would give another letter for i.
    /// </summary>
    public Task<CSResult<User>> FriendSendReqMe2User(string newUserTag) =>
        Request<CSResult<User>>(new FriendAddM2PReq { PlayerTag = newUserTag.ToUpperInvariant() });

    /// <summary>
    /// Same message as the overload above, with the index filled in place of the tag, so one
    /// response handler serves both.
    /// </summary>
    public Task<CSResult<User>> FriendSendReqMe2User(long userId) =>
        Request<CSResult<User>>(new FriendAddM2PReq { PlayerIdx = userId });

    public Task<uint?> FriendReplyReqUser2Me(long playerIdx, bool accept) =>
        Request(new FriendAddReplyM2PReq { PlayerIdx = playerIdx, Accept = accept });

    public Task<uint?> FriendCancelReqMe2User(long playerIdx) => Request(new FriendCancelM2PReq { PlayerIdx = playerIdx });

    public Task<uint?> FriendDelete(long playerIdx) => Request(new FriendDeleteM2PReq { PlayerIdx = playerIdx });

    public override void LobbySvr_OnRecvFriendListRes(FriendListReq req, FriendListRes? res)
    {
        if (res?.ResultCode == Total.OK)
        {
            // An OK response without a list counts as three empty lists and so clears the old
            // entries. A failure skips this block and keeps them.
            var lists = res.FriendList ?? new();
            Friend.SetFriends([.. lists.FriendInfos.Select(friend => User.AddUser(friend.ProfileInfo))]);
            Friend.SetReqUser2Me([.. lists.ReqP2MProfileInfos.Select(Register)]);
            Friend.SetReqMe2User([.. lists.ReqM2PProfileInfos.Select(Register)]);
        }
        EndRequest(req, res?.ResultCode);
    }

    /// <summary>
    /// The profile inside FriendInfo is preferred, and the plain ProfileInfo is used when there is
    /// none. Without a SuccessUnit the result is null.
    /// </summary>
    public override void LobbySvr_OnRecvFriendAddM2PRes(FriendAddM2PReq req, FriendAddM2PRes? res) =>
        EndRequest(req, res?.ResultCode, () =>
            res?.SuccessUnit is { } success ? Register(success.FriendInfo?.ProfileInfo ?? success.ProfileInfo) : null);

    public override void LobbySvr_OnRecvFriendAddReplyM2PRes(FriendAddReplyM2PReq req, FriendAddReplyM2PRes? res) =>
        EndRequest(req, res?.ResultCode);

    public override void LobbySvr_OnRecvFriendCancelM2PRes(FriendCancelM2PReq req, FriendCancelM2PRes? res) =>
        EndRequest(req, res?.ResultCode);

    public override void LobbySvr_OnRecvFriendDeleteM2PRes(FriendDeleteM2PReq req, FriendDeleteM2PRes? res) =>
        EndRequest(req, res?.ResultCode);

    public override void LobbySvr_OnRecvFriendAddP2MNfy(FriendAddP2MNfy nfy) => Friend.AddReqUser2Me(nfy.ProfileInfo);

    public override void LobbySvr_OnRecvFriendCancelP2MNfy(FriendCancelP2MNfy nfy) => Friend.RemoveReqUser2Me(nfy.PlayerIdx);

    public override void LobbySvr_OnRecvFriendReplyP2MNfy(FriendReplyP2MNfy nfy)
    {
        // Accepted or not, the request is answered and leaves the list of sent ones; accepting
        // also makes the player a friend.
        if (nfy.Accept)
            Friend.AddFriend(nfy.PlayerIdx);
        Friend.RemoveReqMe2User(nfy.PlayerIdx);
    }

    public override void LobbySvr_OnRecvFriendDeleteM2PP2MNfy(FriendDeleteM2PP2MNfy nfy) => Friend.RemoveFriend(nfy.PlayerIdx);

    // The whole record, not only the name: the player asked stays in the registry as a friend once he accepts, and would
    // show 0 trophies until the next full list.
    static User Register(Profile profile) => User.AddUser(profile);
}
