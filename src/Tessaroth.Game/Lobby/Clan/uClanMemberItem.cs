/*
 * Shows a player's name, trophies, role and presence. OnCreated fills the row, OnUpdate renews the
 * presence, and for a clanmate the clan's change event redraws the role or removes the row.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>A player in a clan's list: a member, an applicant, or somebody invited. A tap opens their profile.</summary>
public sealed partial class uClanMemberItem : Node
{
    /// <summary>
    /// The role last drawn, which OnChangeInfo compares with the member's present one to redraw
    /// only on a difference.
    /// </summary>
    EClanMemberType memberType;

    public enum EType
    {
        normal,

        /// <summary>Asks to join the player's clan.</summary>
        requested,

        /// <summary>Was invited by the player's clan.</summary>
        requesting,
    }

    public User member { get; }

    public EType type { get; }

    bool IsClanmate => ClanManager.playerClan?.HasMember(member.id) == true;

    public void SetMemberTypeIcon()
    {
        memberType = member.clanMemberType;
        // Applicants and invited players show no role, whatever their clanMemberType holds.
        var role = type == EType.normal ? memberType : EClanMemberType.none;
        iLeader.Sprite = role switch
        {
            EClanMemberType.staff => sprStaff,
            EClanMemberType.submaster => sprSubmaster,
            EClanMemberType.master => sprMaster,
            _ => null,
        };
        iLeader.Active = iLeader.Sprite != null;
        lRole.Active = role != EClanMemberType.none;
        lRole.Color = iLeader.Active ? Theme.Gold : Theme.Muted;
        lRole.Bind(() => role.ToLocal());
    }

    protected override void OnCreated()
    {
        // Other rows must not listen, since OnChangeInfo destroys a row whose player is not in the
        // clan.
        if (IsClanmate)
            ClanManager.onChangeInfo += OnChangeInfo;
        (userIcon.user, userIcon.bPlayerIcon, row.Highlighted) = (member, member.isPlayer, member.isPlayer);
        lName.Text = member.name;
        lCount.Text = $"{member.trophies}";
        btnAccept.Active = type == EType.requested;
        SetMemberTypeIcon();
        ShowPresence();
    }

    protected override void OnUpdate() => ShowPresence();

    /// <summary>
    /// Removing a handler that was never added does nothing, so this needs no test.
    /// </summary>
    protected override void OnDestroyed() => ClanManager.onChangeInfo -= OnChangeInfo;

    void ShowPresence()
    {
        // A last logout of 0 marks a player who is online.
        iOnline.Active = member.lastLogOutST == 0;
        lPastTime.Text = member.lastLogOutST.ToRemainTime();
        lPastTime.Color = iOnline.Active ? Theme.Good : Theme.Muted;
    }

    void OnChangeInfo(EClanChange change, User? user)
    {
        // Without a loaded member list, absence from the clan proves nothing, so the row stays.
        if (ClanManager.playerClan is { memberList: not null } && !IsClanmate)
            Destroy();
        else if (member.clanMemberType != memberType)
            SetMemberTypeIcon();
    }
}
