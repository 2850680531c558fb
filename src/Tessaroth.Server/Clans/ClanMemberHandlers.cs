/*
 * Carries out changes to who belongs to a clan and in which role. Each handler first fetches the
 * caller's membership, demanding the role that the action needs, then checks the target where
 * there is one. ClanRoster makes the actual change.
 */
using QarnProto.Lobby.Social;

namespace Tessaroth.Server;

/// <summary>Leaving, expelling, changing roles and disbanding.</summary>
sealed class ClanMemberHandlers(Store store, ClanRoster roster, ClanChat chat, Outbox outbox) : IHandlers
{
    public void Register(Router router)
    {
        router.ForPlayer<ClanLeaveReq, ClanLeaveRes>(Leave);
        router.ForPlayer<ClanMemberKickoutReq, ClanMemberKickoutRes>(Expel);
        router.ForPlayer<ClanMemberTypeChangeReq, ClanMemberTypeChangeRes>(ChangeRole);
        router.ForPlayer<ClanReleaseReq, ClanReleaseRes>(Disband);
    }

    ClanLeaveRes Leave(Player player, ClanLeaveReq request)
    {
        var member = roster.MembershipOf(player.Id);
        // A master must first hand the clan over through ChangeRole, or disband it.
        Require(member.Role != ClanRole.Master, Social.ClanMemberHasNotPermission);
        roster.Leave(player, member);
        return new();
    }

    ClanMemberKickoutRes Expel(Player player, ClanMemberKickoutReq request)
    {
        var member = roster.FellowOf(roster.MembershipOf(player.Id, atLeast: Membership.LowestManager), request.PlayerIdx);
        Require(!member.IsManager, Social.ClanMemberHasNotPermission);

        var expelled = store.Players.Get(member.PlayerId);
        // Remove is used instead of Leave, which would announce a voluntary departure. Coming
        // before the announcement, it also takes the expelled player out of its listeners.
        roster.Remove(expelled);
        outbox.Push(expelled.Id, new ClanMemberKickoutC2MNfy());
        chat.Announce(member.ClanId, player, ClanEvent.ClanKick, expelled, ClanRole.MemberWaiting);
        return new();
    }

    /// <summary>A leader moves those below them up to their own role at most. A master who does that hands the clan over.</summary>
    ClanMemberTypeChangeRes ChangeRole(Player player, ClanMemberTypeChangeReq request)
    {
        var leader = roster.MembershipOf(player.Id, atLeast: ClanRole.Submaster);
        var (member, role) = (roster.FellowOf(leader, request.PlayerIdx), request.MemberType);
        // The wire can carry enum numbers outside the defined roles, so the range is checked
        // before roles are compared.
        Require(role is >= ClanRole.Member and <= ClanRole.Master, Social.Invalid);
        // A submaster can raise a plain member to submaster, but can neither touch another
        // submaster nor appoint a master.
        Require(member.Role < leader.Role && role <= leader.Role, Social.ClanMemberHasNotPermission);
        Require(role != member.Role, Social.ClanSameMemberType);

        roster.ChangeRole(player, member, role);
        // The checks above let only a master get here. The old master steps down in the same
        // request, so the clan does not end up with two.
        if (role == ClanRole.Master)
            store.Clans.Save(leader with { Role = ClanRole.Submaster });
        return new();
    }

    ClanReleaseRes Disband(Player player, ClanReleaseReq request)
    {
        roster.Disband(roster.MembershipOf(player.Id, atLeast: ClanRole.Master));
        return new();
    }
}
