/*
 * Walks quests, the pass, the trophy road, arena announcements and rankings, each step leaving the
 * lobby clear for the next. States are reached by writing to the game's static data or by handing
 * rows to an open screen, not by playing. Those writes stay in place: the player whose trophies
 * SeeRoad changes appears again in the co-op ranking.
 */
namespace Tessaroth.Journeys;

public sealed class ProgressTour : ITour
{
    public void Walk(Player player)
    {
        SeeQuests(player);
        SeePass(player);
        SeeRoad(player);
        SeeAnnouncements(player);
        SeeRankings(player);
    }

    static void SeeQuests(Player player)
    {
        Quest.AddCount(EQuest.cardGet, 7);
        Career.AddCount(ECareer.openChest, 4);
        Career.AddCount(ECareer.cardGet, 320);
        Career.list[(int)ECareer.cardGet].missionReceivedNum = 2;
        player.Tap("btnQuest");
        player.Capture<uQuest>();
        player.Tap("btnReceive");
        // The points are awaited because the claim need not be finished when the tap returns; a
        // picture taken at once could show the old state.
        player.WaitUntil(() => Quest.DailyQuestPoint > 0);
        player.Capture<uQuest>("claimed");
        player.Tap("quest.weekly");
        player.Capture<uQuest>("weekly");
        player.Tap("quest.career");
        player.Capture<uQuest>("career");
        player.Tap("btnClose");

        player.Tap("btnNoviceQuest");
        player.Capture<uNoviceQuest>();
        player.Back();
    }

    static void SeePass(Player player)
    {
        BattlePass.bpCoin = 40;
        BattlePass.list[0].normalReceived = true;
        player.Tap(player.WaitFor<PassPlate>());
        player.Capture<uBP>();
        // Level and premium are changed while the screen is open. Capture returns that screen, so
        // the next line can scroll its only ScrollView to the end for the third picture.
        BattlePass.curLevel = PassRules.MaxLevel;
        BattlePass.bHavePremium = true;
        player.Capture<uBP>("premium").Descendants<ScrollView>().Single().ScrollToEnd();
        player.Capture<uBP>("end");
        player.Tap("btnClose");
    }

    static void SeeRoad(Player player)
    {
        player.Tap(player.WaitFor<TrophyRoadPlate>());
        player.Capture<uArena>("start");
        player.Back();

        (PlayerContext.player.trophies, PlayerContext.player.bestTrophies) = (610, 720);
        // Only stops below 500 are marked received. With 610 trophies, a stop at 500 or 600 is
        // thus reached but keeps its own received state.
        TrophyReward.list.FindAll(stop => stop.trophy < 500).ForEach(stop => stop.received = true);
        player.Tap(player.WaitFor<TrophyRoadPlate>());
        var road = player.Capture<uArena>().Descendants<ScrollView>().Single();
        // Picks the last rank-up row that carries a reward; Last throws if the road has none.
        road.ScrollTo(road.Descendants<uArenaItem>().Last(row => row.tr is { bRankUp: true, reward: not null }));
        player.Capture<uArena>("gift");
        road.ScrollToStart();
        player.Capture<uArena>("top");
        player.Tap("btnClose");
    }

    static void SeeAnnouncements(Player player)
    {
        Utils.Instantiate(uRef.ArenaUp);
        Read<uArenaUp>(player);
        Utils.Instantiate(uRef.ArenaDown);
        Read<uArenaDown>(player);
        GUIManager.ShowArenaNewSeason(3480, 3000);
        Read<uArenaNewSeason>(player);
    }

    /// <summary>
    /// Takes the picture only once lTabToContinue is active, then taps and waits for the screen to
    /// go, so that announcements never overlap.
    /// </summary>
    static void Read<T>(Player player) where T : ArenaAnnouncement
    {
        player.WaitFor<T>(screen => screen.lTabToContinue.Active);
        player.Capture<T>();
        player.Tap(new Vector2(0, -1200));
        player.WaitUntilGone<T>();
    }

    static void SeeRankings(Player player)
    {
        string[] names = ["Thistle", "Old Barnaby", "WWWWWWWWWWWW", "Mira", "Juno", "Pip", "Kestrel", "Wren"];
        // Trophies fall by 310 a row, from 3200 at i = 0 to 1030 at i = 7, so the rows are already
        // in ranking order.
        List<User> users = [.. names.Select((name, i) => new User(9000 + i, name) { trophies = 3200 - 310 * i, avatarId = 3 * i })];
        // The projection also assigns each user its clan, so this list must be built before the
        // users are shown. The first clan gets 9 * 3200 = 28800 trophies.
        List<Clan> clans = [.. users.Select((user, i) =>
            user.clan = new Clan { id = 90 + (uint)i, name = $"Moonlit Foxes {i}", emblemId = i, sumTrophies = 9 * user.trophies })];

        player.Tap("btnRanking");
        player.WaitFor("playerItem");
        var screen = player.Capture<uLeaderboard>("alone");
        screen.Show(users);
        player.Capture<uLeaderboard>();

        player.Tap("uLeaderboard/coop");
        // Rows are handed over only after loading has ended, since a later answer could replace
        // them.
        player.WaitUntil(() => player.Find<ScrollList>() is { IsLoading: false });
        player.Capture<uLeaderboard>("empty");
        // Pairs are taken from both ends: i = 0 joins the first user with the eighth. At i = 1 the
        // player takes the second place instead, and waves fall from 60 to 32.
        screen.Show([.. users.Select((user, i) =>
            new Leaderboard.WaveUser { user1 = user, user2 = i == 1 ? PlayerContext.player : users[^(i + 1)], wave = 60 - 4 * i })]);
        player.Capture<uLeaderboard>("coop");

        player.Tap("uLeaderboard/Clan");
        player.WaitUntil(() => player.Find<ScrollList>() is { IsLoading: false });
        screen.Show(clans);
        player.Capture<uLeaderboard>("clans");
        player.Tap("btnClose");
    }
}
