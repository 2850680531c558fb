namespace Tessaroth.Game.Lobby;

/// <summary>The home page of the player's clan: its banner over its members.</summary>
public sealed partial class uClanMember : Column
{
    /// <summary>The seconds for which a fetched clan counts as fresh.</summary>
    public const int refreshInterval = 60;

    uint stLastUpdate;

    public async Task UpdateUI()
    {
        if (PlayerContext.player.clanMemberType >= EClanMemberType.staff)
            await Comm.ClanSetJoinRequestingP2CList();
        memberGroup.ClearChildren();
        cih.clan = ClanManager.playerClan;
        foreach (var member in ClanManager.playerClan?.memberList ?? [])
            memberGroup.Add(pfMemberItem(member));
    }

    // The page first starts when the player has a clan, as it is hidden until then.
    protected override void OnStarted()
    {
        ClanManager.onChangeInfo += OnChangeInfo;
        PlayerContext.onLogIn += OnLogIn;
        cih.clan = ClanManager.playerClan;
    }

    protected override void OnEnabled() => Refresh().Forget();

    protected override void OnDestroyed()
    {
        ClanManager.onChangeInfo -= OnChangeInfo;
        PlayerContext.onLogIn -= OnLogIn;
    }

    void OnLogIn() => Refresh().Forget();

    async Task Refresh()
    {
        if (!PlayerContext.logined || ClanManager.playerClan is not { } clan)
            return;

        // A login leaves only the clan's name and emblem, so that is never fresh.
        if (clan.memberList != null && QarnDateTime.NowSecTime <= stLastUpdate + refreshInterval)
            return;
        sr.IsLoading = true;
        await Comm.GetClanJoinedInfo();
        stLastUpdate = QarnDateTime.NowSecTime;
        if (!IsDestroyed)
            await UpdateUI();
        sr.IsLoading = false;
    }

    void OnChangeInfo(EClanChange change, User? user)
    {
        switch (change)
        {
            case EClanChange.JoinClan:
                UpdateUI().Forget();
                break;
            case EClanChange.ExitClan:
                // However recent the last fetch is, it says nothing about the next clan.
                stLastUpdate = 0;
                memberGroup.ClearChildren();
                break;
            case EClanChange.InfoChanged:
                cih.clan = ClanManager.playerClan;
                break;
            case EClanChange.RemoveMember:
                cih.clan = ClanManager.playerClan;
                RowOf(user)?.Destroy();
                break;
            case EClanChange.AddMember when user != null && RowOf(user) == null:
                cih.clan = ClanManager.playerClan;
                memberGroup.Add(pfMemberItem(user));
                break;
            case EClanChange.ChangeRole:
                RowOf(user)?.SetMemberTypeIcon();
                break;
        }
    }

    uClanMemberItem? RowOf(User? user) => memberGroup.Descendants<uClanMemberItem>().FirstOrDefault(row => row.member.id == user?.id);
}
