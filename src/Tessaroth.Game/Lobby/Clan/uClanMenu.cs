/*
 * Reads the player's clan role once, when the menu starts, and lets it decide which buttons show
 * and whether leaving means disbanding. The handlers that open another clan screen all go through
 * GoTo, which creates that screen and then closes this menu.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>The menu of the player's clan. What it offers depends on their role.</summary>
public sealed partial class uClanMenu : BaseUI
{
    EClanMemberType myMemberType;

    public void OnCopyID()
    {
        Device.Clipboard = lClanId.Text;
        GUIManager.ShowToast("clan.IdCopied".ToLocal());
    }

    public void OnLeaderboard(Func<Node> template) => GoTo(template);

    public void OnRequest(Func<Node> template) => GoTo(template);

    /// <summary>
    /// GoTo hands back the new screen so that the flag can be set on it. uClanSetting reads it in
    /// its OnStarted, so it has to be set before that runs.
    /// </summary>
    public void OnSettingClick(Func<uClanSetting> template) =>
        GoTo(template).bHideBuyRename = myMemberType == EClanMemberType.submaster;

    /// <summary>Clans have no help page of their own: the knowledge base explains them.</summary>
    public static void OnHelp()
    {
    }

    public async Task OnExit()
    {
        var isMaster = myMemberType == EClanMemberType.master;
        if (await GUIManager.ShowOKCancelDialog((isMaster ? "clan.disbandQ" : "clan.leaveQ").ToLocal()))
            await (isMaster ? Comm.ClanDisband() : Comm.ClanLeave());
        Close();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        myMemberType = PlayerContext.player.clanMemberType;
        clanIcon.clan = ClanManager.playerClan;
        (lName.Text, lClanId.Text) = (PlayerContext.player.clanName, $"{ClanManager.playerClan?.id}");
        // Needs both the rank and something to answer: one join request and no invitation gives 1
        // > 0 and shows the button. The rank tests with >= rely on EClanMemberType being ordered
        // from low to high.
        btnRequest.Active = myMemberType >= EClanMemberType.staff
            && ClanManager.reqUser2Clan.Count + ClanManager.reqClan2User.Count > 0;
        btnNotice.Active = btnSetting.Active = myMemberType >= EClanMemberType.submaster;
        lDisband.SetKey(myMemberType == EClanMemberType.master ? "clan.disband" : "clan.leave");
        Utils.FirebaseScreenName("ClanMenu");
    }

    void OnNotice() => GoTo(uRef.ClanNotice);

    T GoTo<T>(Func<T> template) where T : Node
    {
        var screen = Utils.Instantiate(template);
        Close();
        return screen;
    }
}
