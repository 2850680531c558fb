/*
 * Walks tables of openers and checks for each its badges, the screen that it opens, and that the
 * screen closes by its button and by escape. One journey covers the tables in turn, putting the
 * game into the state that each needs before it hands the table to Visit. Visit leaves as many
 * screens open as it found, which lets the next row start from the same place.
 */
namespace Tessaroth.Journeys;

/// <summary>Every opener of the battle tab, its menu, the settings and the clan tab: its badge, its screen, and both ways out.</summary>
public sealed class OpenerJourneys : Journey
{
    // The path to tap first, if any, and then the opener, the screen it opens and the badges that it carries.
    static readonly (string? Through, string Opener, Type Screen, EBadge[] Badges)[] BattleTab =
    [
        (null, "btnProfile", typeof(uProfile), []),
        (null, "btnTrophyRoad", typeof(uArena), [EBadge.TrophyReward]),
        (null, "btnPass", typeof(uBP), [EBadge.BattlePass]),
        (null, "btnQuest", typeof(uQuest), [EBadge.QuestDaily, EBadge.QuestWeekly, EBadge.Career]),
        (null, "btnNoviceQuest", typeof(uNoviceQuest), [EBadge.NoviceQuest]),
        (null, "btnMail", typeof(uMail), [EBadge.Mail]),
        (null, "btnFriend", typeof(uFriend), [EBadge.Friend]),
        ("btnFriend", "uFriend/btnAddFriend", typeof(uAddFriendPopup), []),
        (null, "btnRanking", typeof(uLeaderboard), []),
        (null, "btnRubyBox", typeof(uOpenRubyBox), [EBadge.Ruby]),
        (null, "btnBlessing", typeof(uBlessingDlg), []),
        (null, "btnMenu", typeof(uLobbyMenu), [EBadge.KB]),
        ("btnMenu", "uLobbyMenu/btnNews", typeof(uNews), []),
        ("btnMenu", "uLobbyMenu/btnKB", typeof(uKB), [EBadge.KB]),
        ("btnMenu", "uLobbyMenu/btnTip", typeof(uTips), []),
        ("btnMenu", "uLobbyMenu/btnCommunity", typeof(uCommunity), []),
        ("btnMenu", "uLobbyMenu/btnSetting", typeof(uSetting), []),
    ];

    /// <summary>
    /// These paths start at uSetting, which therefore has to be open before the visit and stay open
    /// throughout it.
    /// </summary>
    static readonly (string? Through, string Opener, Type Screen, EBadge[] Badges)[] Settings =
    [
        (null, "uSetting/btnLanguage", typeof(uLanguage), []),
        (null, "uSetting/btnSyncTo", typeof(uSyncDeviceTo), []),
        (null, "uSetting/btnSyncFrom", typeof(uSyncDeviceFrom), []),
    ];

    /// <summary>
    /// Visited after a clan has been founded.
    /// </summary>
    static readonly (string? Through, string Opener, Type Screen, EBadge[] Badges)[] ClanTab =
    [
        (null, "btnClanMenu", typeof(uClanMenu), [EBadge.Clan]),
        ("btnClanMenu", "uClanMenu/btnNotice", typeof(uClanNotice), []),
    ];

    [Fact]
    public Task Each_opener_carries_its_badge_and_its_screen_closes_by_its_button_and_by_escape() => world.Play(static player =>
    {
        player.EnterLobby();
        Visit(player, BattleTab);

        player.OpenFromMenu("btnSetting");
        player.WaitFor<uSetting>();
        Visit(player, Settings);
        player.Back();
        player.WaitUntilGone<uSetting>();

        player.FoundClan("Openers");
        Visit(player, ClanTab);
    });

    /// <summary>
    /// Evaluated afresh on each enumeration, so every count sees the popups of that moment. Toasts
    /// are left out so that a passing message doesn't upset the counts.
    /// </summary>
    static IEnumerable<Node> Screens() => GUIManager.Current.popupBase.Children.Where(popup => popup is not Toast);

    static void Visit(Player player, (string? Through, string Opener, Type Screen, EBadge[] Badges)[] openers)
    {
        foreach (var (through, opener, screen, badges) in openers)
        {
            foreach (var byEscape in new[] { false, true })
            {
                // Counted before the way in is tapped, so that a screen opened on the way is also
                // closed. For uAddFriendPopup with nothing open, the count goes from 0 to 2, to 1
                // when it closes, and to 0 after the extra Back.
                var beneath = Screens().Count();
                if (through != null)
                    player.Tap(through);
                var button = player.WaitFor(opener);
                // The found badges are sorted by enum value and the table's are not, so a row must
                // list its own in that order. An empty list demands that the button has none.
                Assert.Equal(badges, button.Descendants<uBadge>().SelectMany(badge => badge.badges).Order());
                player.Tap(opener);
                Node? shown = null;
                // The type must match exactly, and the last match is the one opened latest. The
                // node is kept for the closing check, which must watch this very instance.
                player.WaitUntil(() => (shown = Screens().LastOrDefault(node => node.GetType() == screen)) is { IsStarted: true }, screen.Name);
                player.WaitUntilGone<uLoading>();
                if (byEscape)
                    player.Back();
                else
                    player.Tap(shown!.FindDeep("btnClose")!);
                player.WaitUntil(() => shown!.IsDestroyed, $"{screen.Name} to close by {(byEscape ? "escape" : "its button")}");

                // The friend list stays under the screen that it opened; the menu does not.
                if (Screens().Count() > beneath)
                    player.Back();
                player.WaitUntil(() => Screens().Count() == beneath, "the screens opened here to be closed");
            }
        }
    }
}
