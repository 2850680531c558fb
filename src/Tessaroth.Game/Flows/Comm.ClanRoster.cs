namespace Tessaroth.Game.Flows;

// The server tells of other members' comings, goings and roles only as notices in the chat.
public static partial class Comm
{
    /// <summary>Updates the member list after such a notice. Nobody asked for it, so it shows no overlay or error.</summary>
    public static async Task FollowClanEvent(ChatMsg notice)
    {
        if (notice is not { from.isPlayer: false, ci.ci: <= ChatInfo.EChatInfo.clanKick } || ClanManager.playerClan is not { } asked)
            return;

        var detail = await Session.ClanGetMemberList(asked);
        if (detail.resultCode == Total.OK && ClanManager.playerClan is { memberList: { } known } clan && clan.id == asked.id)
            ApplyRoster(clan, [.. known], detail.memberList);
    }

    static void ApplyRoster(Clan clan, List<User> before, List<User> now)
    {
        foreach (var gone in before.Except(now).Where(member => !member.isPlayer))
            clan.RemoveMember(gone);
        foreach (var newcomer in now.Except(before))
        {
            clan.AddMember(newcomer);
            ClanManager.reqClan2User.Remove(newcomer.id);
            ClanManager.RemoveReqUser2Clan(newcomer);
            AnnounceClanChange(EClanChange.AddMember, newcomer);
        }

        // Reading the answer has already given each member their present role.
        foreach (var member in now.Intersect(before))
            AnnounceClanChange(EClanChange.ChangeRole, member);
    }
}
