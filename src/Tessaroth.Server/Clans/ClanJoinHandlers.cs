/*
 * Handles every step by which a player gets into an existing clan. Open applications and
 * invitations are links between player and clan ids, kept in two tables that run in opposite
 * directions. Join either lets the player in at once or, for a clan with manual acceptance, leaves
 * an application that a manager settles through AnswerApplication. An invitation is used up by
 * calling Join, which then skips the trophy and acceptance checks. Each entry ends in
 * ClanRoster.Join, which checks the cooldown and the room and clears the player's other requests.
 */
using QarnProto.Lobby.Social;

namespace Tessaroth.Server;

/// <summary>Getting into a clan: directly, by a player's application, or by a clan's invitation.</summary>
sealed class ClanJoinHandlers(Store store, ClanRoster roster, ClanChat chat, Profiles profiles, Outbox outbox) : IHandlers
{
    /// <summary>The longest that any list of applications or invitations gets, a player's or a clan's.</summary>
    const int MaxOpen = 50;

    /// <summary>
    /// Links run from player to clan: From takes a player and yields clans, To takes a clan and
    /// yields players.
    /// </summary>
    LinkTable Applications => store.ClanApplications;

    /// <summary>
    /// Links run the other way, from clan to player, so the argument order is the reverse of that
    /// for Applications.
    /// </summary>
    LinkTable Invitations => store.ClanInvitations;

    public void Register(Router router)
    {
        router.ForPlayer<ClanJoinReq, ClanJoinRes>(Join);
        router.ForPlayer<ClanJoinRequestingCancelM2CReq, ClanJoinRequestingCancelM2CRes>(WithdrawApplication);
        router.ForPlayer<ClanJoinRequestingReplyP2CReq, ClanJoinRequestingReplyP2CRes>(AnswerApplication);
        router.ForPlayer<ClanJoinRequestingC2PReq, ClanJoinRequestingC2PRes>(Invite);
        router.ForPlayer<ClanJoinRequestingCancelC2PReq, ClanJoinRequestingCancelC2PRes>(WithdrawInvitation);
        router.ForPlayer<ClanJoinRequestingRefuseC2PReq, ClanJoinRequestingRefuseC2PRes>(RefuseInvitation);
        router.ForPlayer<ClanJoinRequestingListGetP2C2PReq, ClanJoinRequestingListGetP2C2PRes>(ListForClan);
        router.ForPlayer<ClanJoinRequestingInfoListGetM2CReq, ClanJoinRequestingInfoListGetM2CRes>(
            (player, _) => new() { SuccessUnit = new() { ClanPublicInfos = { Summaries(Applications.From(player.Id)) } } });
        router.ForPlayer<ClanJoinRequestingListGetC2MReq, ClanJoinRequestingListGetC2MRes>(
            (player, _) => new() { ClanPublicInfos = { Summaries(Invitations.To(player.Id)) } });
    }

    /// <summary>An invitation lets a player in whatever the clan otherwise asks for.</summary>
    ClanJoinRes Join(Player player, ClanJoinReq request)
    {
        var clan = store.Clans.Get(request.ClanIdx);
        var isInvited = Invitations.Has(clan.Id, player.Id);
        // ClanRoster.Join checks this again, but the application path below does not reach it, so
        // the check is needed here too.
        roster.RequireFreeToJoin(player);
        // With a minimum of 3000, a player at 2500 is refused unless invited; at exactly 3000 they
        // pass.
        Require(isInvited || player.Trophies >= clan.MinTrophies, Social.NotEnoughLevel);
        if (!isInvited && clan.JoinType == ClanJoinType.ManualAccept)
        {
            Apply(player, clan);
            return new();
        }

        roster.Join(player, clan);
        chat.Announce(clan.Id, player, ClanEvent.ClanJoin);
        return new() { Joined = true };
    }

    void Apply(Player player, Clan clan)
    {
        // A full clan takes no applications. Room is checked again on acceptance, as the clan may
        // have filled up meanwhile.
        roster.RequireRoomIn(clan);
        Require(!Applications.Has(player.Id, clan.Id), Social.ClanAlreadyJoinRequesting);
        // Both limits are tested before adding: with 49 open the fiftieth still goes in, with 50
        // the next is refused.
        Require(Applications.From(player.Id).Count < MaxOpen, Social.ExceedMaxReqCount);
        Require(Applications.To(clan.Id).Count < MaxOpen, Social.ClanExceedMaxJoinRequestedCount);

        Applications.Add(player.Id, clan.Id);
        var managers = store.Clans.Members(clan.Id).Where(member => member.IsManager).Select(member => member.PlayerId);
        outbox.Push(managers, new ClanJoinRequestingP2CNfy { PlayerProfileInfo = profiles.Of(player) });
    }

    ClanJoinRequestingCancelM2CRes WithdrawApplication(Player player, ClanJoinRequestingCancelM2CReq request)
    {
        Require(Applications.Remove(player.Id, request.ClanIdx), Social.ClanNotJoinRequesting);
        return new();
    }

    ClanJoinRequestingReplyP2CRes AnswerApplication(Player manager, ClanJoinRequestingReplyP2CReq request)
    {
        var clan = ManagedClan(manager);
        // Remove tells whether the application existed, so this one call both checks it and uses
        // it up. A rejected application is gone as well, and the player may apply again.
        Require(Applications.Remove(request.PlayerIdx, clan.Id), Social.ClanNotJoinRequested);
        if (request.Accept)
        {
            var applicant = store.Players.Get(request.PlayerIdx);
            // Checks anew that the applicant is free to join, since they may have entered another
            // clan or begun a cooldown after applying.
            roster.Join(applicant, clan);
            chat.Announce(clan.Id, manager, ClanEvent.ClanAccept, applicant, ClanRole.Member);
        }

        outbox.Push(request.PlayerIdx, new ClanJoinRequestingReplyM2CNfy { Accept = request.Accept, ClanIdx = clan.Id });
        return new();
    }

    ClanJoinRequestingC2PRes Invite(Player manager, ClanJoinRequestingC2PReq request)
    {
        var clan = ManagedClan(manager);
        var invitee = store.Players.Find(request.PlayerIdx) ?? throw new Refusal(Social.InvalidPlayerIdx);
        // Only membership is checked here, not the cooldown. A player who is still waiting can be
        // invited, and Join refuses them until the wait is over.
        Require(store.Clans.MembershipOf(invitee.Id) is null, Social.ClanAlreadyMember);
        Require(!Invitations.Has(clan.Id, invitee.Id), Social.ClanAlreadyProposal);
        Require(Invitations.From(clan.Id).Count < MaxOpen, Social.ExceedMaxReqCount);
        Require(Invitations.To(invitee.Id).Count < MaxOpen, Social.ClanExceedMaxRecvProposalCount);
        roster.RequireRoomIn(clan);

        Invitations.Add(clan.Id, invitee.Id);
        outbox.Push(invitee.Id, new ClanJoinRequestingC2MNfy { ClanPublicInfo = clan.ToPublicInfo() });
        return new();
    }

    ClanJoinRequestingCancelC2PRes WithdrawInvitation(Player manager, ClanJoinRequestingCancelC2PReq request)
    {
        // ManagedClan is evaluated first, so a caller below manager rank is refused before any
        // link is touched.
        Require(Invitations.Remove(ManagedClan(manager).Id, request.PlayerIdx), Social.ClanNotJoinProposal);
        return new();
    }

    ClanJoinRequestingRefuseC2PRes RefuseInvitation(Player player, ClanJoinRequestingRefuseC2PReq request)
    {
        // The link is keyed by the caller's own id, so no role is needed and nobody else's
        // invitation can be dropped.
        Require(Invitations.Remove(request.ClanIdx, player.Id), Social.ClanNotJoinProposal);
        return new();
    }

    ClanJoinRequestingListGetP2C2PRes ListForClan(Player manager, ClanJoinRequestingListGetP2C2PReq request)
    {
        var clanId = ManagedClan(manager).Id;
        return new()
        {
            SuccessUnit = new()
            {
                PlayersForP2C = { Applications.To(clanId).Select(profiles.Of) },
                PlayersForC2P = { Invitations.From(clanId).Select(profiles.Of) },
            },
        };
    }

    /// <summary>
    /// Takes the clan from the manager's own membership rather than from the request, so managers
    /// can act only for the clan they belong to.
    /// </summary>
    Clan ManagedClan(Player manager) => store.Clans.Get(roster.MembershipOf(manager.Id, atLeast: Membership.LowestManager).ClanId);

    IEnumerable<QarnProto.TypesSocial.Types.ClanPublicInfo> Summaries(IEnumerable<long> clanIds) =>
        clanIds.Select(id => store.Clans.Get(id).ToPublicInfo());
}
