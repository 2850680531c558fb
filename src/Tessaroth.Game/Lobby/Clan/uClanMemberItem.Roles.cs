/*
 * Decides what the viewer may do to a row's member and carries it out. ShowProfile gets the
 * captions from ActionsFor and sends the answer to onResult, which works out the action anew from
 * type and role. The two switches must therefore stay in step.
 */
namespace Tessaroth.Game.Lobby;

// What the player may do to this row's member, offered as a red and a green button on their profile.
public sealed partial class uClanMemberItem
{
    /// <summary>
    /// In order of rank, as ShowRoleChangeDialog takes them from the front.
    /// </summary>
    static readonly string[] RoleDescriptions = ["clan.staffRole", "clan.submasterRole", "clan.masterRole"];

    /// <summary>The keys of the two buttons' captions; null for a button that is not offered.</summary>
    public static (string? Red, string? Green) ActionsFor(
        EClanMemberType viewer, EType row, EClanMemberType role) => (row, role) switch
        {
            _ when viewer < EClanMemberType.staff => (null, null),
            (EType.requested, _) => ("btnReject", "btnAccept"),
            (EType.requesting, _) => ("btnReject", null),
            _ when role >= viewer => (null, null),
            (_, EClanMemberType.member) => ("btnKick", viewer > EClanMemberType.staff ? "btnPromote" : null),
            (_, EClanMemberType.staff or EClanMemberType.submaster) => ("btnDemote", "btnPromote"),
            _ => (null, null),
        };

    public void ShowProfile()
    {
        var profile = Utils.Instantiate(pfProfile);
        profile.user = member;
        // The profile still opens for the player, or for a member of another clan, but without
        // buttons.
        if (member.isPlayer || (type == EType.normal && !IsClanmate))
            return;
        var (red, green) = ActionsFor(PlayerContext.player.clanMemberType, type, member.clanMemberType);
        // ActionsFor never offers green without red, so this means no action at all.
        if (red == null)
            return;
        profile.SetButton(red.ToLocal(), green?.ToLocal());
        profile.OnResult = result => onResult(result).Forget();
    }

    /// <summary>
    /// True is the green button and false the red one. Red on a plain member kicks, as ActionsFor
    /// captions it; on a higher role it demotes by one step, so a submaster becomes staff.
    /// </summary>
    public Task onResult(bool result) => type switch
    {
        EType.requested => RemoveAfter(Comm.ClanReplyUser2Clan(member, result)),
        EType.requesting => RemoveAfter(Comm.ClanWithrawClan2User(member)),
        _ when result => Promote(member.clanMemberType + 1),
        _ when member.clanMemberType == EClanMemberType.member => Kick(),
        _ => SetRole(member.clanMemberType - 1, "clan.chat.demote"),
    };

    async Task RemoveAfter(Task<bool> flow)
    {
        // A failed request leaves the row in place.
        if (await flow)
            Destroy();
    }

    async Task Kick()
    {
        // The request is sent only after a yes, and the row goes only once the kick succeeds.
        if (!await GUIManager.ShowOKCancelDialog("clan.kickQ".ToLocal()) || !await Comm.ClanUserKick(member))
            return;
        GUIManager.ShowToast("clan.chat.kick".ToLocal(PlayerContext.player.name, member.name));
        Destroy();
    }

    async Task Promote(EClanMemberType role)
    {
        if (!await ShowRoleChangeDialog(role))
            return;
        // The master's role needs a second yes.
        if (role != EClanMemberType.master || await GUIManager.ShowOKCancelDialog("clan.masterQ".ToLocal(), "btnPromote".ToLocal()))
            await SetRole(role, "clan.chat.promote");
    }

    Task<bool> ShowRoleChangeDialog(EClanMemberType role)
    {
        // Rights add up with rank: a submaster is two steps above a member, so the first two
        // descriptions are joined.
        var rights = string.Join('\n', RoleDescriptions.Take(role - EClanMemberType.member).Select(key => key.ToLocal()));
        var dialog = Utils.Instantiate(pfRoleChange);
        dialog.Init(rights, "btnPromote".ToLocal(), "btnCancel".ToLocal(), "clan.promoteQ".ToLocal(member.name, role.ToLocal()), null);
        return dialog.Answer;
    }

    async Task SetRole(EClanMemberType role, [TextKey] string toastKey)
    {
        if (await Comm.ClanUserSetRole(member, role))
            GUIManager.ShowToast(toastKey.ToLocal(PlayerContext.player.name, member.name, role.ToLocal()));
    }
}
