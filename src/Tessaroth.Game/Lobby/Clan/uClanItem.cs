/*
 * Fills a clan's row and answers its invitation or request; Init runs at creation and again after
 * each attempt to join or withdraw in the information popup.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>A clan in a list: a search result, an invitation or the player's own request. A tap opens its information.</summary>
public sealed partial class uClanItem : Node
{
    public Clan clan { get; }

    public EClanItem clanItemType { get; }

    public void Init()
    {
        clanIcon.clan = clan;
        lName.Text = clan.name;
        // The lock gives way once the player has a request pending.
        iLock.Active = clan.bPrivate && !clan.IsRequesting();
        lMemberCount.Text = $"{clan.memberCount}/{ClanManager.MaxMemberNum}";
        (lMinTrophy.Text, minTrophy.Active) = ($"{clan.minTrophy}", clan.minTrophy != 0);
        lELO.Text = $"{clan.sumTrophies}";
        btnAccept.Active = clanItemType == EClanItem.clan2me;
        btnReject.Active = clanItemType != EClanItem.normal;
    }

    public void ShowClanInfo()
    {
        var info = Utils.Instantiate(pfClanInfo);
        // Must be set before the popup's OnStarted, which shows nothing without a clan.
        info.clan = clan;
        info.onChange += onChange;
    }

    public Task OnAcceptClick() => Comm.ClanReplyClan2Me(clan, true);

    /// <summary>
    /// Turns down an invitation; otherwise it takes back the player's own request.
    /// </summary>
    public Task OnRejectClick() => clanItemType == EClanItem.clan2me ? Comm.ClanReplyClan2Me(clan, false) : Comm.ClanJoinWithraw(clan);

    protected override void OnCreated() => Init();

    void onChange() => Init();
}
