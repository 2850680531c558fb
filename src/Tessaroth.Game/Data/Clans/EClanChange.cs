/*
 * Labels the change passed to onChangeInfo listeners; Clan.RemoveMember reports after clearing the
 * member's clan and role.
 */
namespace Tessaroth.Game.Data;

/// <summary>What <see cref="ClanManager.onChangeInfo"/> reports.</summary>
public enum EClanChange
{
    JoinClan,
    ExitClan,
    ClanListChanged,
    InfoChanged,
    NoticeChanged,
    AddMember,
    RemoveMember,
    ChangeRole,
}
