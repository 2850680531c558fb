/*
 * Plays AI and tower battles inside the game and checks that results, career counts and the resume
 * file agree with the server. A battle is started, advanced with PlayFor, reported with
 * AIBattleEnd or TowerBattleEnd, and left through LeaveBattle. Other tests break that path with a
 * killed game, a cut or dropped connection, or a listener that throws. The battle lives in the
 * static GameCore.instance, which a new login in the same run must not replace.
 */
using static QarnProto.TypesBattle.Types;
using static Tessaroth.Journeys.SessionSteps;

namespace Tessaroth.Journeys;

public sealed class LocalBattleTests : Journey
{
    [Fact]
    public Task After_AI_battles_and_tower_floors_logging_in_again_changes_nothing() => world.Play(static player =>
    {
        player.StartLoggedIn();
        foreach (var result in new[] { WinCode.Win, WinCode.Win, WinCode.Lose, WinCode.Win })
        {
            var core = player.StartAIBattle(EGame.PVP);
            core.PlayFor(seconds: 90);
            var end = player.Finish(Comm.AIBattleEnd(result, BattleEndCode.GameEnd, core.GetAIArgs().ToMessage()));
            Assert.Equal((Total.OK, (EBattleResult)result), (end.resultCode, end.result));
            Assert.False(File.Exists(ResumeFile.FullPath));
            LeaveBattle(player);
            player.AssertServerAgrees();
        }
        // Win, Win, Lose, Win makes three victories, one defeat and a longest streak of 2; the
        // streak still running at the end would be 1.
        Assert.Equal((3, 1, 2), (PlayerContext.player.victories, PlayerContext.player.defeats, Career.GetCount(ECareer.streakWin)));
        Assert.True(Career.GetCount(ECareer.ComboSum) > 0 && Career.GetCount(ECareer.killMob) > 0);

        // The model's former pass level, here one that earns no more, must not decide what becomes of the coins.
        var passCoins = BattlePass.bpCoin;
        Assert.NotEqual(0, passCoins);
        // Both values are made wrong on purpose, so only what the login loads can bring passCoins
        // back.
        BattlePass.bpCoin = 0;
        BattlePass.curLevel = BattlePass.list.Length;
        player.LogInAgain();
        Assert.Equal(passCoins, BattlePass.bpCoin);

        // First throws if no reward can be claimed, so this relies on the battles above having
        // earned one.
        var reward = TrophyReward.list.First(row => row.CanReceive());
        player.Succeed(Comm.ReceiveTrophyReward(reward.trId));
        reward.received = true;
        foreach (var isWin in new[] { true, false, true, true, true, true })
        {
            TowerManager.LoadTowerData();
            Assert.Equal(Total.OK, player.Finish(Comm.TowerBattleEnd(isWin)).resultCode);
        }
        // Five wins and one loss: one floor up for each win from floor 1 gives 6, with the loss
        // moving nothing.
        Assert.Equal(6, TowerManager.curLevel);
        player.AssertServerAgrees();
    });

    [Fact]
    public async Task A_game_killed_in_an_AI_battle_resumes_it_for_one_ticket_unless_it_is_too_old()
    {
        await world.Play(static player =>
        {
            player.StartLoggedIn();
            var core = player.StartAIBattle(EGame.Coop);
            core.PlayFor(seconds: 30);
            // The run ends with the battle unfinished, so the saved file is all that the next run
            // can resume from. The note carries the state hash and the tickets over for
            // comparison.
            ResumeFile.Save();
            player.Notes.Write("battle", $"{core.StateHash()} {PlayerContext.ticket}");
        });
        await world.Play(static player =>
        {
            List<string> scenes = [];
            Scenes.Register(SceneNames.Menu, () => new SceneRoot());
            Scenes.Register(SceneNames.GameCoop, () => new SceneRoot());
            // Listening starts before the login, so that a detour through the menu on the way to
            // the battle would be recorded.
            Scenes.Loaded += scenes.Add;
            player.LogIn();
            player.WaitForScene(SceneNames.GameCoop);
            Assert.DoesNotContain(SceneNames.Menu, scenes);
            Comm.ProcessRoomEnter();
            GameCore.Reset();
            // The hash can be compared only once Reset has rebuilt the battle. Equal tickets, one
            // below the daily number, show that resuming did not charge a second one.
            Assert.Equal(player.Notes.Read("battle"), $"{GameCore.instance.StateHash()} {PlayerContext.ticket}");
            Assert.Equal(ShopRules.DailyTickets - 1, PlayerContext.ticket);
            // What the battle did before the game was killed is counted again, as the server will at its end.
            Assert.Equal(GameCore.instance.GetAIArgs().totalComboCount, Career.GetCount(ECareer.ComboSum));
            Assert.NotEqual(0, Career.GetCount(ECareer.ComboSum));

            // The start is moved back 181 seconds before saving, so that the file holds a battle
            // too old to resume.
            GameCore.instance.stGameStart = QarnDateTime.NowSecTime - 181;
            ResumeFile.Save();
            var combos = GameCore.instance.myBd.comboCount;
            LeaveBattle(player);
            player.LogInAgain();
            player.WaitUntil(() => !File.Exists(ResumeFile.FullPath));
            // The first login disposes of the old file. This second one loads the model anew and
            // shows that the combos were counted once and no defeat was recorded.
            player.LogInAgain();
            Assert.Equal((SceneNames.Menu, 0), (Scenes.ActiveName, PlayerContext.player.defeats));
            Assert.Equal(combos, Career.GetCount(ECareer.ComboSum));
        });
    }

    [Fact]
    public Task With_the_socket_cut_each_waiting_request_fails_once_and_a_tower_battle_plays_on() => world.Play(static player =>
    {
        player.OpenEmptyLobby();
        var link = Link.Insert();
        player.LogInByFlow();
        TowerManager.LoadTowerData();
        TowerManager.PrepareBattle(StarterDeck);
        player.WaitForScene(SceneNames.GameNormal);
        GameCore.Reset();
        // Taken after the battle is set up and before any request is lost, so the later comparison
        // covers just the lost requests.
        var (core, before) = (GameCore.instance, ModelDump.Take());
        core.StartGame();
        var tickets = Offer(EShop.Hidden, offer => offer.item.type == EItemType.ticket && offer.price == 0);

        link.Silence();
        // None of the four requests is awaited, so all are waiting at once and the overlay counts
        // 4. The cut must then fail each of them and show one dialog for each.
        var purchase = Comm.BuyItem(tickets, 1);
        var others = Task.WhenAll(Comm.GetFriendList(), Comm.GetFriendList(), Comm.PlayerRename("Lost"));
        Assert.Equal(4, uLoading.refCount);
        link.Cut();
        Assert.Equal([false, false, false], player.Finish(others));
        // A null code means that no answer came, unlike a refusal, which carries a code.
        Assert.Null(player.Finish(purchase).resultCode);
        Assert.Equal(Enumerable.Repeat(default(uint?).ToRCStr(), 4), Dialogs);
        player.WaitUntilGone<uLoading>();

        player.WaitUntil(() => PlayerContext.logined);
        player.WaitUntilGone<uNetworkPoor>();
        // The game has logged in again by itself, and neither the lost purchase nor the name
        // "Lost" may have left a trace.
        ModelDump.AssertSameAs(before);
        core.PlayFor(seconds: 10);
        Assert.True(PlayerContext.isTower && core == GameCore.instance && Scenes.ActiveName == SceneNames.GameNormal);
        Assert.Equal(Total.OK, player.Finish(Comm.TowerBattleEnd(isWin: true)).resultCode);
        // The offer whose purchase was lost must still be for sale.
        player.Buy(tickets);
    });

    [Fact]
    public Task A_drop_in_an_AI_battle_loses_none_of_what_it_counts() => world.Play(static player =>
    {
        player.StartLoggedIn();
        var core = player.StartAIBattle(EGame.PVP);
        core.PlayFor(seconds: 30);
        var combos = core.GetAIArgs().totalComboCount;
        Assert.NotEqual(0, combos);

        Session.DisconnectWithReconnect();
        // Without waiting for the logout first, the next wait could pass at once on the old login.
        player.WaitUntil(() => !PlayerContext.logined);
        player.WaitUntil(() => PlayerContext.logined);
        Assert.Same(core, GameCore.instance);
        // The login loads the careers afresh, so the combos of the battle still in play have to be
        // added again.
        Assert.Equal(combos, Career.GetCount(ECareer.ComboSum));

        core.PlayFor(seconds: 30);
        player.Finish(Comm.AIBattleEnd(WinCode.Win, BattleEndCode.GameEnd, core.GetAIArgs().ToMessage()));
        LeaveBattle(player);
        player.AssertServerAgrees();
    });

    [Fact]
    public Task A_request_whose_handler_threw_is_completed_by_the_drop_that_follows() => world.Play(static player =>
    {
        player.StartLoggedIn();
        // The friend list's handler raises the friend badge.
        Badge.onChange += _ => throw new InvalidOperationException("A listener failed.");
        // The listener throws while the answer is being handled, so the request can complete only
        // through the drop, with false and a dialog without a code.
        Assert.False(player.Finish(Comm.GetFriendList()));
        AssertLastDialog(null);
        Assert.Equal(0, uLoading.refCount);
    });

    static void LeaveBattle(Player player)
    {
        Scenes.Load(SceneNames.Menu);
        player.WaitForScene(SceneNames.Menu);
    }
}
