namespace Tessaroth.Game.Lobby;

/// <summary>Any clan's banner and members, with a button to join it or to withdraw the request.</summary>
public sealed partial class uClanInfo : BaseUI
{
    /// <summary>Raised after every attempt to join or to withdraw.</summary>
    public event delegateV? onChange;

    public Clan? clan { get; set; }

    public void UpdateUI()
    {
        var isRequesting = clan?.IsRequesting() == true;
        btnRequest.SetColor(isRequesting ? KyvButton.EColor.Red : KyvButton.EColor.Yellow);
        lRequest.SetKey(isRequesting ? "btnCancel" : "clan.btnJoin");
    }

    public async Task Join()
    {
        if (clan == null)
            return;
        if (clan.IsRequesting())
            await Comm.ClanJoinWithraw(clan);
        else if (await Comm.ClanJoin(clan))
            OnJoinSent();
        UpdateUI();
        onChange?.Invoke();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        if (clan != null)
            Show(clan).Forget();
    }

    async Task Show(Clan shown)
    {
        footer.Active = ClanManager.playerClan == null;
        cih.UpdateUI(shown);
        UpdateUI();
        if (shown.memberList == null)
        {
            // The flow stores the list, and with it the description.
            sr.IsLoading = true;
            await Comm.ClanGetMemberList(shown);
            sr.IsLoading = false;
            cih.UpdateUI(shown);
        }
        foreach (var member in shown.memberList ?? [])
            sr.Content.Add(pfClanMemberItem(member));
        Utils.FirebaseScreenName("ClanInfo");
    }

    void OnJoinSent()
    {
        if (ClanManager.playerClan == null)
        {
            GUIManager.ShowToast("clan.joinRequested".ToLocal());
            return;
        }
        ShowPopup(pfClanJoin);
        Close();
    }
}
