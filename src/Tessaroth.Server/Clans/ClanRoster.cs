using QarnProto.Lobby.Social;

namespace Tessaroth.Server;

/// <summary>Who is in which clan: checks of a player's role, and all that joining and leaving entail.</summary>
sealed class ClanRoster(
    GameData data, ServerClock clock, Store store, Presence presence, Outbox outbox, ClanChat chat, Matchmaker matchmaker)
{
    const int SecondsPerHour = 3600;

    /// <summary>Refuses a player who is in no clan or below the role.</summary>
    public Membership MembershipOf(long playerId, ClanRole atLeast = ClanRole.Member)
    {
        var member = store.Clans.MembershipOf(playerId) ?? throw new Refusal(Social.ClanNotJoined);
        return member.Role >= atLeast ? member : throw new Refusal(Social.ClanMemberHasNotPermission);
    }

    /// <summary>Refuses a player who is not another member of the same clan.</summary>
    public Membership FellowOf(Membership member, long playerId) =>
        store.Clans.MembershipOf(playerId) is { } fellow && fellow.ClanId == member.ClanId && playerId != member.PlayerId
            ? fellow
            : throw new Refusal(Social.ClanNotMember);

    public IEnumerable<long> OthersIn(Membership member) =>
        store.Clans.Members(member.ClanId).Select(other => other.PlayerId).Where(id => id != member.PlayerId);

    public void RequireFreeToJoin(Player player)
    {
        Require(store.Clans.MembershipOf(player.Id) is null, Social.ClanAlreadyJoined);
        Require(clock.Now >= player.ClanRejoinableAt, Social.NotExpireReJoinableTime);
    }

    public void RequireRoomIn(Clan clan) => Require(clan.Size < data.Settings.Clan.MaxMembers, Social.ClanExceedMaxMemberCount);

    public void Join(Player player, Clan clan, ClanRole role = ClanRole.Member)
    {
        RequireFreeToJoin(player);
        RequireRoomIn(clan);
        store.Clans.Save(new Membership(player.Id, clan.Id, role, clock.Now));
        DropRequestsOf(player.Id);
        player.Progress.Reach(ECareer.joinClan, 1);
    }

    /// <summary>However a player comes to leave, the wait before the next clan begins.</summary>
    public void Remove(Player player)
    {
        matchmaker.Withdraw(player.Id, MatchKind.Clan);
        presence.SessionOf(player.Id)?.LeaveClanChat();
        store.Clans.RemoveMember(player.Id);
        player.ClanRejoinableAt = clock.Now + (uint)(data.Settings.Clan.RejoinCooldownHours * SecondsPerHour);
    }

    public void Leave(Player player, Membership member)
    {
        Remove(player);
        chat.Announce(member.ClanId, player, ClanEvent.ClanLeave);
    }

    public void Disband(Membership master)
    {
        outbox.Push(OthersIn(master), new ClanReleaseNfy());
        foreach (var member in store.Clans.Members(master.ClanId))
            Remove(store.Players.Get(member.PlayerId));

        store.ClanApplications.RemoveTo(master.ClanId);
        store.ClanInvitations.RemoveFrom(master.ClanId);
        store.Chat.Clear(master.ClanId);
        store.Clans.Delete(master.ClanId);
    }

    /// <summary>For a player who is about to cease to exist. A master's clan passes to the member next in rank.</summary>
    public void Erase(Player player)
    {
        DropRequestsOf(player.Id);
        if (store.Clans.MembershipOf(player.Id) is not { } member)
            return;

        if (store.Clans.Members(member.ClanId).Find(other => other.PlayerId != player.Id) is not { } heir)
        {
            Disband(member);
            return;
        }

        if (member.Role == ClanRole.Master)
            ChangeRole(player, heir, ClanRole.Master);
        Leave(player, member);
    }

    public void ChangeRole(Player actor, Membership member, ClanRole role)
    {
        store.Clans.Save(member with { Role = role });
        var change = role > member.Role ? ClanEvent.ClanPromote : ClanEvent.ClanDemote;
        chat.Announce(member.ClanId, actor, change, store.Players.Get(member.PlayerId), role);
    }

    void DropRequestsOf(long playerId)
    {
        store.ClanApplications.RemoveFrom(playerId);
        store.ClanInvitations.RemoveTo(playerId);
    }
}
