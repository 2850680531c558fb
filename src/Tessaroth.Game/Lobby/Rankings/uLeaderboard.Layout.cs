/*
 * Builds the ranking page with its three tabs, each a banner above a list. The players' and clans'
 * tabs also show the player's own standing below the list, which Show fills after the fetch.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uLeaderboard
{
    readonly LocalLabel lTitle;
    readonly TabControl tab;
    readonly Node ContentTrophy = Kit.Column(), ContentWave = Kit.Column(), ContentClan = Kit.Column();
    readonly LeaderboardItem playerItem = new LeaderboardItem().Named(nameof(playerItem)).Hidden();
    readonly LeaderboardItem playerItemClan = new LeaderboardItem().Named(nameof(playerItemClan));
    readonly PageControl pgClan;
    readonly ScrollList[] lists;

    public uLeaderboard()
    {
        // The order must match TrophyTab, WaveTab and ClanTab, since InitTab picks a list by tab
        // id. The tabs below follow the same order.
        lists = [Board(ContentTrophy), Board(ContentWave), Board(ContentClan)];
        var invitation = Kit.ListRow(Kit.Icon("clan", 130), Kit.Body("ranking.noClan").Left().Grow());
        // The pages stand in the order of InClanPage and NoClanPage. None is selected until Show
        // knows whether the player has a clan.
        pgClan = new PageControl(playerItemClan, invitation) { selectedIndex = -1 };
        tab = Kit.Tabs(
            (Kit.Tab("ranking.players"), Kit.Column(Banner("trophy", Tone.Special, "ranking.playersHint"), lists[TrophyTab], playerItem)),
            (Kit.Tab("coop"), Kit.Column(Banner("coop", Tone.Secondary, "ranking.coopHint"), lists[WaveTab])),
            (Kit.Tab("Clan"), Kit.Column(Banner("clan", Tone.Special, "ranking.clansHint"), lists[ClanTab], pgClan)));
        lTitle = AsPage(Kit.Page(null, tab.Named(nameof(tab)))).lTitle;
    }

    /// <summary>
    /// Starts as loading; InitTab clears the flag when the fetch has ended, even if it brought
    /// nothing.
    /// </summary>
    static ScrollList Board(Node rows) => Kit.List("ranking.empty", rows).With(list => list.IsLoading = true);

    static Row Banner(string icon, Tone tone, [TextKey] string key) => Kit.Banner(Kit.Icon(icon, 230), tone, Kit.Heading(key).Wrapping().Left());
}
