/*
 * Builds the clan tab as two tab sets inside one page control, which UpdateUI switches by whether
 * the player has a clan.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uClan
{
    public readonly PageControl Clan;
    public readonly TabControl pNoClan, pClan;

    public uClan()
    {
        pNoClan = Kit.Tabs(
            (Tab("search", "clan.tabSearch").Badged(EBadge.Clan), new uClanSearch()),
            (Tab("flag", "clan.tabCreate"), new uClanCreate()));
        // OnCreated opens this set at MemberTab, which is 1, so the members page must stay second.
        pClan = Kit.Tabs((Tab("chat", "clan.tabChat"), new uChat()), (Tab("members", "clan.tabMembers"), new uClanMember()));
        pClan.OnDisabledClick += OnDisabledClick;

        // The menu button sits in the room that the tab bar leaves on its right.
        pClan.Find("tabs")?.Margins(right: Theme.ButtonHeight + Theme.Gap);
        var btnMenu = Kit.IconButton("menu", null, EBadge.Clan).Named("btnClanMenu").OnTap(OnMenu);
        pClan.Add(btnMenu.Sized(Theme.ButtonHeight).Pin(Anchor.TopRight));

        // The order matters: UpdateUI picks index 0 without a clan and 1 with one.
        Clan = new PageControl(pNoClan, pClan).Fill();
        this.Fill().Padded(Theme.ScreenEdge, 30, Theme.ScreenEdge, 60).Add(Clan);
    }

    static KyvTabButton Tab(string icon, [NodeName, TextKey] string key) => Kit.Tab(Kit.Row(Kit.Icon(icon, 80), Kit.Heading(key))).Named(key);
}
