namespace Tessaroth.Game.Lobby;

/// <summary>The lobby's clan tab: search and creation for a player without a clan, chat and members for one who has it.</summary>
public sealed partial class uClan : BaseUI
{
    const int SearchTab = 0, MemberTab = 1;

    /// <summary>The lobby's currency bar.</summary>
    public Node? CurrencyTop { get; set; }

    public void UpdateUI() => Clan.selectedIndex = ClanManager.playerClan == null ? 0 : 1;

    /// <summary>Told of the lobby's tab: the clan's pages take the currency bar's room.</summary>
    public void OnClickTab(int index) => CurrencyTop?.Active = index != (int)EPage.Clan;

    public void OnDisabledClick(int index)
    {
        if (ChatManager.bWaitBattle)
            GUIManager.ShowCancelBattle();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        PlayerContext.onLogIn += OnLogIn;
        ClanManager.onChangeInfo += OnChangeInfo;
        GUIManager.Current.clanTab = pClan;
        (pNoClan.selectedIndex, pClan.selectedIndex) = (SearchTab, MemberTab);
        UpdateUI();
    }

    protected override void OnEnabled() => Utils.FirebaseScreenView("Lobby_Clan", "None");

    protected override void OnDestroyed()
    {
        PlayerContext.onLogIn -= OnLogIn;
        ClanManager.onChangeInfo -= OnChangeInfo;
    }

    static void OnMenu()
    {
        if (ChatManager.bWaitBattle)
            GUIManager.ShowCancelBattle();
        else
            ShowPopup(uRef.ClanMenu);
    }

    void OnLogIn() => UpdateUI();

    void OnChangeInfo(EClanChange change, User? user)
    {
        if (change is EClanChange.JoinClan or EClanChange.ExitClan)
            UpdateUI();
    }
}
