/*
 * Puts up the result screens of duels, co-op games and tower floors and checks what they show and
 * where their buttons lead. Most scripts log in, start a battle and freeze its core, then create
 * result screens with data of their own instead of playing to each outcome. Scripts are static and
 * capture nothing, so the language reaches its script through a note. Show and LeaveTowerResult
 * let a screen finish its reveal before the picture, and Sides and TextsOf read what is on it.
 */
namespace Tessaroth.Journeys;

public sealed class ResultJourneys : Journey
{
    /// <summary>
    /// Capture adds its own 1.2 seconds of settling, so a picture is taken about 4.6 seconds after
    /// the wait begins.
    /// </summary>
    const float RevealSeconds = 3.4f;

    [Theory]
    [InlineData(ELanguage.english)]
    [InlineData(ELanguage.japanese)]
    [InlineData(ELanguage.portugese)]
    public Task Each_outcome_reads_well_and_only_a_loss_offers_the_support_chest(ELanguage language)
    {
        // The note holds the language's number, because the script stores the text unchanged as
        // the preference. It is written before Play, so WaitForNote returns at once and the
        // preference is set before the first frame.
        world.Notes.Write("language", (int)language);
        return world.Play(static player =>
        {
            Prefs.SetString("language", player.WaitForNote("language"));
            player.EnterLobby();
            player.StartBattle();
            // Stops once gameTime passes 25, or sooner if the battle ends, so there are moves
            // behind the statistics checked at the end.
            player.PlayBattleOut(maxCombo: 3, until: () => player.Battle.gameTime > 25);
            GameCore.instance.freezeCore = true;
            // The loss comes last, so the support chest flag it raises cannot be mistaken for the
            // work of a win or a draw.
            foreach (var result in new[] { EBattleResult.Win, EBattleResult.Draw, EBattleResult.Lose })
            {
                Show(player, new() { result = result, rewardCoin = 40, rewardBP = 10 }, $"{result}");
                // The outcome's name in lower case is the text key, so Win looks up "win". Single
                // also fails if the banner shows a second text.
                Assert.Equal($"{result}".ToLowerInvariant().ToLocal(), TextsOf(player, "ResultBanner").Single());
                // The order is that of the sides in the tree. A win greys the second side only; a
                // draw greys the first only, just as a loss does.
                Assert.Equal([result != EBattleResult.Win, result == EBattleResult.Win], Sides(player).Select(side => side.Grayscale));
                player.Tap("btnOK");
                Assert.Equal(result == EBattleResult.Lose, PlayerContext.bShowSupportChest);
            }

            Utils.Instantiate(uRef.GameEnd);
            player.Tap("btnStat");
            // The bars come side after side, DeckSize to each, so each chunk holds one side's
            // shares and has to add up to 1.
            var shares = player.Capture<uGameStats>().Descendants<ProgressBar>().Select(bar => bar.Value).Chunk(GamePlayer.DeckSize);
            Assert.All(shares, side => Assert.Equal(1, side.Sum(), 0.001));
        });
    }

    [Fact]
    public Task A_change_of_arena_is_shown_first_and_holds_the_result_open() => world.Play(static player =>
    {
        player.EnterLobby();
        player.StartBattle();
        GameCore.instance.freezeCore = true;
        // The trophies in a case are the count after the change. Reaching the threshold with +30
        // means coming from 30 below it, so the arena goes up; threshold - 1 with -20 means coming
        // from threshold + 19, so it goes down.
        var threshold = Arena.list[2].beginTrophies;
        (int, int, Type)[] cases = [(threshold, 30, typeof(uArenaUp)), (threshold - 1, -20, typeof(uArenaDown))];
        foreach (var (trophies, change, popup) in cases)
        {
            PlayerContext.SetCurrency(ECurrency.trophy, trophies);
            var result = Utils.Instantiate(uRef.GameEnd);
            result.be = new() { result = change > 0 ? EBattleResult.Win : EBattleResult.Lose, rewardTrophy = change };
            player.Run(1.8f);
            // Going back this early must neither close the result nor bring the popup forward:
            // only the result is found.
            player.Back();
            Assert.Equal([result], player.Shown.Where(it => it is uGameEnd || it.GetType() == popup));
            // The popup's type is known only at run time, so it is compared by GetType. Once it is
            // gone, going back does close the result.
            player.WaitFor<BaseUI>(it => it.GetType() == popup).Destroy();
            player.Back();
            Assert.True(result.IsDestroyed);
        }
    });

    [Fact]
    public Task A_co_op_result_shows_the_wave_and_the_rubies_and_counts_the_waves() => world.Play(static player =>
    {
        player.EnterLobby();
        player.StartBattle(EGame.Coop);
        (GameCore.instance.freezeCore, GameCore.instance.waveIdx) = (true, 12);
        // The wave is read from the core and not from the battle's end data, so waveIdx is set
        // before the screen is created.
        Show(player, new() { result = EBattleResult.Win, rewardRuby = 17 }, "coop");

        Assert.Contains("Wave 12", TextsOf(player, nameof(uGameEnd)));
        Assert.Contains("17", TextsOf(player, nameof(uGameEnd)));
        Assert.DoesNotContain(Sides(player), side => side.Grayscale);
        // The world starts empty, so a single result at wave 12 leaves 12 in both counters.
        Assert.Equal((12, 12), (Career.GetCount(ECareer.coopWaveN), Career.GetCount(ECareer.coopWaveSum)));
    });

    [Fact]
    public Task A_lost_battle_is_consoled_with_a_chest_for_a_whole_advertisement() => world.Play(static player =>
    {
        player.EnterLobby();
        player.StartBattle();
        player.Run(PlayerContext.GiveUpAfterSec + 1);
        player.Tap("btnGiveUp");
        player.Tap("uOKCancelDialog/ok");
        player.Tap("uGameEnd/btnOK");
        player.WaitFor<uSupportChest>();
        var coins = PlayerContext.coinCount;

        player.Tap("btnCollect");
        player.WaitFor<uTestAd>();
        player.Run(6);
        player.Tap("uTestAd/btnClose");
        player.WaitFor<uBoxOpen>();
        player.TapUntil(() => player.Find<uSupportChest>() == null);
        // The expected coins come from the chest in the hidden shop slot, at the player's arena
        // rank.
        var chest = Chest.GetChest(ShopManager.Section(EShop.Hidden)[PlayerContext.supportChestShopSlotId].item.id)!;
        Assert.Equal(coins + chest.GetCoinCount(PlayerContext.player.arenaRank), PlayerContext.coinCount);
    });

    [Fact]
    public Task A_tower_result_leads_to_the_floors_intro_and_that_back_to_the_lobby() => world.Play(static player =>
    {
        player.EnterLobby();
        player.Tap("btnTower");
        player.Tap("uTowerIntro/btnPlay");
        player.Tap("uBattleDlg/btnPlay");
        player.WaitForBattle();
        player.Tap("btnGiveUp");
        player.Tap("uOKCancelDialog/ok");
        LeaveTowerResult(player, "lose");

        // Wins once without rewards and once with two. Each round first removes the intro that the
        // previous result led to.
        foreach (var rewards in new List<Item>?[] { null, [new(EItemType.coin, 0, 120), new(EItemType.card, 2, 4)] })
        {
            player.WaitFor<uTowerIntro>().Destroy();
            var result = Utils.Instantiate(uRef.GameEndTower);
            (result.isWin, result.rewardItems, TowerManager.curLevel) = (true, rewards, GameData.MaxTowerDecks + 1);
            LeaveTowerResult(player, "win");
        }

        player.Capture<uTowerIntro>("cleared");
        // curLevel is one past MaxTowerDecks, so no floor is left to play.
        Assert.Null(player.Find("btnPlay"));
        player.Back();
        player.WaitForLobby();
    });

    static void Show(Player player, Server.CSBattleEnd end, string state)
    {
        // The data is set before the next frame runs, so the screen never shows without it.
        Utils.Instantiate(uRef.GameEnd).be = end;
        player.Run(RevealSeconds);
        player.Capture<uGameEnd>(state);
    }

    static void LeaveTowerResult(Player player, string state)
    {
        player.WaitFor<uGameEndTower>();
        player.Run(RevealSeconds);
        player.Capture<uGameEndTower>(state);
        player.Tap("btnOK");
    }

    static IEnumerable<Node> Sides(Player player) => player.WaitFor<uGameEnd>().Descendants<UserIcon>().Select(icon => icon.Parent!);

    /// <summary>
    /// Labels that are in the tree but not active are left out, so a hidden text cannot satisfy a
    /// check.
    /// </summary>
    static IEnumerable<string> TextsOf(Player player, [NodePath] string path) =>
        player.WaitFor(path).Descendants<Label>().Where(label => label.IsActiveInTree).Select(label => label.Text);
}
