/*
 * Sends the clan join requests and invitations to the lobby server and takes in what comes back.
 * Each public method hands one message to Request and returns its task; the override for the
 * matching response ends that request through EndRequest, with a null code when no response came.
 * The list responses first replace the lists held in ClanManager, so these are up to date before
 * the request ends. Notifications arrive without a request, so their handlers end none and pass
 * the news straight to ClanManager or Comm.
 */
using QarnProto.Lobby.Social;

namespace Tessaroth.Game.Session;

// Join requests and invitations. In the message names M is this player, P another player and C a clan.
public sealed partial class Server
{
    public Task<uint?> ClanJoin(Clan clan) => Request(new ClanJoinReq { ClanIdx = clan.id });

    public Task<uint?> ClanJoinWithraw(Clan clan) => Request(new ClanJoinRequestingCancelM2CReq { ClanIdx = clan.id });

    public Task<uint?> ClanSetJoinRequestingInfoListM2C() => Request(new ClanJoinRequestingInfoListGetM2CReq());

    public Task<uint?> ClanSetJoinRequestingListGetC2M() => Request(new ClanJoinRequestingListGetC2MReq());

    public Task<uint?> ClanDeclineClan2Me(uint clanId) => Request(new ClanJoinRequestingRefuseC2PReq { ClanIdx = clanId });

    public Task<uint?> ClanSetJoinRequestingP2CList() => Request(new ClanJoinRequestingListGetP2C2PReq());

    /// <summary>
    /// Accepting and refusing a player's request share this one message; only the flag tells them
    /// apart.
    /// </summary>
    public Task<uint?> ClanReplyUser2Clan(User user, bool accept) =>
        Request(new ClanJoinRequestingReplyP2CReq { PlayerIdx = user.id, Accept = accept });

    public Task<uint?> ClanReqClan2User(User user) => Request(new ClanJoinRequestingC2PReq { PlayerIdx = user.id });

    public Task<uint?> ClanWithrawClan2User(User user) => Request(new ClanJoinRequestingCancelC2PReq { PlayerIdx = user.id });

    public override void LobbySvr_OnRecvClanJoinRes(ClanJoinReq req, ClanJoinRes? res) => EndRequest(req, res?.ResultCode);

    public override void LobbySvr_OnRecvClanJoinRequestingCancelM2CRes(
        ClanJoinRequestingCancelM2CReq req, ClanJoinRequestingCancelM2CRes? res) => EndRequest(req, res?.ResultCode);

    public override void LobbySvr_OnRecvClanJoinRequestingInfoListGetM2CRes(
        ClanJoinRequestingInfoListGetM2CReq req, ClanJoinRequestingInfoListGetM2CRes? res)
    {
        // A failed or missing response leaves the old list as it was, but the request below is
        // still ended with its code.
        if (res?.ResultCode == Total.OK)
        {
            ClanManager.reqMe2Clan.Clear();
            // AddClan runs for each entry while AddRange walks the sequence, and only the ids are
            // kept. An OK response without a SuccessUnit gives an empty list, not a failure.
            ClanManager.reqMe2Clan.AddRange((res.SuccessUnit?.ClanPublicInfos ?? []).Select(info => ClanManager.AddClan(info).id));
        }
        EndRequest(req, res?.ResultCode);
    }

    public override void LobbySvr_OnRecvClanJoinRequestingListGetC2MRes(
        ClanJoinRequestingListGetC2MReq req, ClanJoinRequestingListGetC2MRes? res)
    {
        if (res?.ResultCode == Total.OK)
            ClanManager.SetReqClan2Me(res.ClanPublicInfos);
        EndRequest(req, res?.ResultCode);
    }

    public override void LobbySvr_OnRecvClanJoinRequestingRefuseC2PRes(
        ClanJoinRequestingRefuseC2PReq req, ClanJoinRequestingRefuseC2PRes? res) => EndRequest(req, res?.ResultCode);

    public override void LobbySvr_OnRecvClanJoinRequestingListGetP2C2PRes(
        ClanJoinRequestingListGetP2C2PReq req, ClanJoinRequestingListGetP2C2PRes? res)
    {
        if (res?.ResultCode == Total.OK)
        {
            var pending = res.SuccessUnit ?? new();
            // Both directions come in one response. Players who asked to join are handed over as
            // User objects, those the clan invited are kept as ids only; both kinds go through
            // User.AddUser first.
            ClanManager.SetReqUser2Clan([.. pending.PlayersForP2C.Select(User.AddUser)]);
            ClanManager.reqClan2User.Clear();
            ClanManager.reqClan2User.AddRange(pending.PlayersForC2P.Select(info => User.AddUser(info).id));
        }
        EndRequest(req, res?.ResultCode);
    }

    public override void LobbySvr_OnRecvClanJoinRequestingReplyP2CRes(
        ClanJoinRequestingReplyP2CReq req, ClanJoinRequestingReplyP2CRes? res) => EndRequest(req, res?.ResultCode);

    public override void LobbySvr_OnRecvClanJoinRequestingC2PRes(ClanJoinRequestingC2PReq req, ClanJoinRequestingC2PRes? res) =>
        EndRequest(req, res?.ResultCode);

    public override void LobbySvr_OnRecvClanJoinRequestingCancelC2PRes(
        ClanJoinRequestingCancelC2PReq req, ClanJoinRequestingCancelC2PRes? res) => EndRequest(req, res?.ResultCode);

    /// <summary>
    /// Adds one player to the list that the full response would replace, so a new request shows
    /// without fetching it again.
    /// </summary>
    public override void LobbySvr_OnRecvClanJoinRequestingP2CNfy(ClanJoinRequestingP2CNfy nfy) =>
        ClanManager.AddReqUser2Clan(User.AddUser(nfy.PlayerProfileInfo));

    public override void LobbySvr_OnRecvClanJoinRequestingC2MNfy(ClanJoinRequestingC2MNfy nfy) =>
        ClanManager.AddReqClan2Me(new Clan(nfy.ClanPublicInfo).id);

    /// <summary>
    /// The clan's answer to this player's own request. ClanManager.reqMe2Clan is not touched here;
    /// Comm gets the clan id and the answer.
    /// </summary>
    public override void LobbySvr_OnRecvClanJoinRequestingReplyM2CNfy(ClanJoinRequestingReplyM2CNfy nfy) =>
        Comm.NfyClanResMe2Clan(nfy.ClanIdx, nfy.Accept);
}
