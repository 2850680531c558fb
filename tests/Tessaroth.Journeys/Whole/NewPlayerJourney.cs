using static Tessaroth.Game.Battle.Tutorial;
using static Tessaroth.Journeys.TutorialJourneys;

namespace Tessaroth.Journeys;

/// <summary>
/// The road of somebody new, by pointer: the tutorial, a chest, a rank-up, versus, co-op and the tower's kinds of floor, a purchase,
/// a quest and another language; then a return that finds all of it kept, and a battle against a second player on this machine.
/// </summary>
public sealed class NewPlayerJourney() : Journey(aiMatchDelay: 4)
{
    const float LongestBattleSeconds = 900;

    // Long enough for the second player to join the first, short enough for the AI battles.

    [Fact]
    public async Task A_new_player_plays_the_whole_game_and_finds_it_kept_on_return()
    {
        await world.Play(FirstVisit);
        await world.Play(Return);
        await Task.WhenAll(world.Play(Host), world.Play(Guest, "--profile", "bob"));
    }

    static void FirstVisit(Player player)
    {
        Begin(player);
        while (GetCurrent() is { } step)
            Answer(player, step);
        player.WaitUntil(() => PlayerContext.logined);
        player.WaitForLobby();
        player.Capture<uMain>("firstLogin");

        OpenAChest(player);
        RankUpACard(player);
        PlayVersus(player, "btnPVP", "versus");
        PlayVersus(player, "btnCoop", "coop");
        ClimbToThePuzzle(player);
        BuyCrystals(player);
        ClaimAQuest(player);
        ChooseJapanese(player);

        player.Notes.Write("kept", Summary());
    }

    static void Return(Player player)
    {
        player.WaitForTitle();
        Assert.Equal(ELanguage.japanese, Utils.GetLocale());
        player.Tap("tapArea");
        player.WaitForLobby();
        Assert.Equal(player.WaitForNote("kept"), Summary());
        player.Capture<uMain>("return");
    }

    static void Host(Player player)
    {
        player.EnterLobby();
        player.Host.RunsInRealTime = true;
        var opponent = player.WaitForNote("bobReady");
        player.Tap("btnPVP");
        player.Tap("uBattleDlg/btnPlay");
        player.Notes.Write("aliceMatching");
        player.WaitForBattle();
        Assert.Equal((false, opponent), (GameCore.instance.gameInfo!.IsAIBattle, GameCore.instance.gameInfo.player2.profile.name));

        // The server keeps the time, so a battle between two players runs in real time; this one ends in a surrender.
        player.PlayBattleOut(maxCombo: 6, until: () => player.Battle.gameTime > PlayerContext.GiveUpAfterSec + 1);
        player.Capture(player.Battle, "battle-twoPlayers");
        player.Tap("btnGiveUp");
        player.Tap("uOKCancelDialog/ok");
        ShowResult(player, "twoPlayers-surrendered");
    }

    static void Guest(Player player)
    {
        player.EnterLobby();
        player.Host.RunsInRealTime = true;
        player.Notes.Write("bobReady", PlayerContext.player.name);
        player.WaitForNote("aliceMatching");
        player.Tap("btnPVP");
        player.Tap("uBattleDlg/btnPlay");
        player.WaitForBattle();
        player.PlayBattleOut(maxCombo: 6);
        ShowResult(player, "twoPlayers-won");
    }

    static void OpenAChest(Player player)
    {
        player.OpenShop();
        player.GetRich();
        player.Buy(EShop.Special, Player.StarterChest);
        TapThroughTo(player, "tabCard");
        Assert.Contains(CardManager.myCard, card => card.HasCopiesForRankUp);
    }

    static void RankUpACard(Player player)
    {
        player.Tap("tabCard");
        var held = CardManager.myCard.First(card => card.HasCopiesForRankUp);
        var rank = held.cardRank;
        player.OpenCard(held.card.id);
        player.Tap("btnRankup");
        player.Capture<uRankUp>("journey");
        player.TapUntil(() => player.Find<uRankUp>() == null);
        Assert.Equal(rank + 1, held.cardRank);
        player.Back();
        player.Tap("tabBattle");
        player.WaitForLobby();
    }

    static void PlayVersus(Player player, [NodePath] string button, string name)
    {
        player.Tap(button);
        player.Tap("uBattleDlg/btnPlay");
        PlayOut(player, name);
    }

    /// <summary>Plays a battle by pointer to its end, with pictures of it and of its result, and goes back to the lobby.</summary>
    static void PlayOut(Player player, string name)
    {
        player.WaitForBattle();
        player.PlayBattleOut(maxCombo: 6, until: () => player.Battle.gameTime > 20);
        player.Capture(player.Battle, $"battle-{name}");
        player.PlayBattleOut(maxCombo: 6, seconds: LongestBattleSeconds);
        ShowResult(player, name);
        player.TapUntil(() => Scenes.ActiveName == SceneNames.Menu || player.Find<uTowerIntro>() != null);
        if (player.Find<uTowerIntro>() != null)
            player.Back();
        player.WaitForLobby();
    }

    /// <summary>Waits for the result, saves its picture once it has been revealed, and closes it.</summary>
    static void ShowResult(Player player, string name)
    {
        player.WaitUntil(() => player.Find<BaseUI>(screen => screen is uGameEnd or uGameEndTower) != null, $"the result of {name}");
        var result = player.WaitFor<BaseUI>(screen => screen is uGameEnd or uGameEndTower);
        player.Run(4);
        player.Capture(result, $"{result.GetType().Name}-{name}");
        player.Tap($"{result.GetType().Name}/btnOK");
    }

    /// <summary>Plays the tower's floors, which open in order, up to and including the first one-move puzzle.</summary>
    static void ClimbToThePuzzle(Player player)
    {
        const int MostTries = 12;
        for (var tries = 0; tries < MostTries; tries++)
        {
            TowerManager.LoadTowerData();
            var level = TowerManager.curLevel;
            var puzzle = TowerManager.curTowerOneKey != null;
            PlayTowerFloor(player, level);
            if (puzzle)
                return;
        }

        Assert.Fail($"The tower's first puzzle is not reached in {MostTries} battles.");
    }

    static void PlayTowerFloor(Player player, int level)
    {
        player.Tap("btnTower");
        player.Tap("uTowerIntro/btnPlay");

        // A puzzle brings its own deck.
        player.WaitUntil(() => player.Find<uBattleDlg>() != null || uBattleManager.instance is { bStarted: true });
        if (player.Find<uBattleDlg>() != null)
            player.Tap("uBattleDlg/btnPlay");
        PlayOut(player, $"tower{level}");
    }

    static void BuyCrystals(Player player)
    {
        var crystals = PlayerContext.crystalCount;
        player.OpenShop();
        var pack = ShopManager.Section(EShop.Crystal).First(offer => offer.currency == ECurrency.cash);
        player.Buy(EShop.Crystal, pack.slotId);
        TapThroughTo(player, "tabBattle");
        Assert.True(PlayerContext.crystalCount > crystals);
        player.Tap("tabBattle");
        player.WaitForLobby();
    }

    static void ClaimAQuest(Player player)
    {
        player.Tap("btnQuest");
        player.WaitFor<uQuest>();
        var points = Quest.DailyQuestPoint;
        player.Tap("btnReceive");
        player.WaitUntil(() => Quest.DailyQuestPoint > points);
        player.Capture<uQuest>("journey");
        player.Close<uQuest>();
    }

    static void ChooseJapanese(Player player)
    {
        player.OpenFromMenu("btnSetting");
        var settings = player.WaitFor<uSetting>();
        player.WaitUntil(() => settings.X == 0);
        player.Tap("btnLanguage");
        player.Tap("uLanguage/japanese");
        player.Close<uSetting>();
        player.Capture<uMain>("japanese");
    }

    /// <summary>Taps through reveals until a button can be reached.</summary>
    static void TapThroughTo(Player player, [NodePath] string name) => player.TapUntil(() =>
        player.Find(name) is { } button && Player.CanTapNow(button));

    /// <summary>What a return must find as it was left.</summary>
    static string Summary() => string.Join(' ',
        PlayerContext.coinCount, PlayerContext.crystalCount, PlayerContext.GetCurrency(ECurrency.trophy), Quest.DailyQuestPoint,
        string.Join(',', CardManager.myCard.Select(card => $"{card.cardRank}x{card.count}")));
}
