/*
 * Plays the tutorial from the title in the ways a player might: obediently, with wrong drags,
 * idly, skipping, giving up, or with the server gone. Begin opens it, Answer does what one step
 * asks and checks that the next follows, and PlayUpTo repeats that until a wanted kind of step is
 * current. GetCurrent, curId, posArray1, bInTutorial and DoneKey are the game's own static
 * members, reached through the static using, so the tests follow the game's state and keep none.
 * Runs that end in the lobby finish with AssertLoggedIn.
 */
using static Tessaroth.Game.Battle.Tutorial;

namespace Tessaroth.Journeys;

public sealed class TutorialJourneys : Journey
{
    /// <summary>
    /// Bounds the practice battle both when it is played and when the player only watches.
    /// </summary>
    const float LongestPracticeSeconds = 240;

    /// <summary>
    /// Takes the second word of each analytics line, so "analytics TutorialSkip" gives
    /// "TutorialSkip". The log is read anew at each use.
    /// </summary>
    static IEnumerable<string> Events =>
        ReportLog.Lines.Where(line => line.StartsWith("analytics ")).Select(line => line.Split(' ')[1]);

    [Theory]
    [InlineData(ELanguage.english)]
    [InlineData(ELanguage.japanese)]
    [InlineData(ELanguage.korean)]
    [InlineData(ELanguage.portugese)]
    [InlineData(ELanguage.chineseS)]
    [InlineData(ELanguage.chineseT)]
    public Task The_pointer_alone_plays_the_tutorial_through_to_the_login(ELanguage language)
    {
        world.Notes.Write("language", language);
        return world.Play(static player =>
        {
            // The note holds the language's name here. English leaves the preference unset, so
            // that case also covers a game without a chosen language.
            if (Enum.Parse<ELanguage>(player.WaitForNote("language")) is var chosen and not ELanguage.english)
                Prefs.SetInt("language", (int)chosen);
            Begin(player);
            // GetCurrent gives null after the last step, which ends the loop.
            while (GetCurrent() is { } step)
            {
                // No step may need the server: the login comes only after the tutorial.
                Assert.Null(PlayerContext.server);
                if (step.textKey != 0)
                    player.Capture<uTutorial>($"{step.id:00}");
                // Has to come before Answer, which moves on to the next step and its layout.
                AssertSkipIsClear(player, step);
                Answer(player, step);
                if (step.type == EType.rankUp)
                    Assert.Equal((2, 0, 10), (CardManager.GetCardRank(8), CardManager.GetCardCount(8), PlayerContext.coinCount));
            }

            AssertLoggedIn(player);
            player.Capture<uMain>("afterTutorial");
            Assert.True(Mail.bHasMail, "The guide promises a gift in the mail.");
            Assert.Equal(2, Events.Count(name => name == Analytics.EventTutorialComplete));
            Assert.DoesNotContain("TutorialSkip", Events);
            // The card is still at rank 2 after the login, so the tutorial's rank-up was not lost
            // on the way.
            Assert.Equal((2, 114), (CardManager.GetCardRank(8), CardManager.GetCriticalDmg()));
        });
    }

    [Fact]
    public Task A_wrong_drag_is_taken_back_and_redraws_the_arrow() => world.Play(static player =>
    {
        Begin(player);
        foreach (var lesson in new[] { EType.moveTile1, EType.moveTile2 })
        {
            // In the second round this also answers the first lesson properly, as the wrong drag
            // left it open.
            PlayUpTo(player, lesson);
            player.Run(0.9f);
            var arrow = player.WaitFor<LineArrow>();
            // Only the first lesson draws the arrow unasked, with one child for each cell of the
            // path. The second leaves the player to remember it.
            Assert.Equal(lesson == EType.moveTile1 ? posArray1.Length : 0, arrow.Children.Count);
            player.Run(4);
            Assert.Empty(arrow.Children);
            Assert.Equal(lesson == EType.moveTile1, HandIsUp(player));

            // Six cells are only the beginning of the path, so the drag counts as wrong.
            player.DragTiles(posArray1[..6]);
            player.Run(0.9f);
            // After a mistake both lessons draw the whole arrow, even the one that began without
            // it.
            Assert.Equal(posArray1.Length, arrow.Children.Count);
            Assert.True(HandIsUp(player), "After a wrong drag the hand shows the way.");
            Assert.Equal(lesson, GetCurrent()?.type);
            player.Capture(player.WaitFor<uTutorial>(), $"uTutorial-{lesson}-retry");
        }

        PlayUpTo(player, EType.testGame);
        Assert.Equal(3, player.Battle.bd[0].life);
    });

    [Fact]
    public Task Taps_beside_the_target_or_during_a_delay_do_nothing_and_an_idle_player_gets_through() => world.Play(static player =>
    {
        Begin(player);
        player.Run(1);
        player.DragTiles(posArray1);
        // Taps the place where the button is. The empty popupBase below proves that no dialog
        // opened.
        player.Tap(player.WaitFor("btnGiveUp").WorldPosition);
        Assert.Equal((0, 0), (curId, player.Battle.bd[0].dragCount));
        Assert.Empty(GUIManager.Current.popupBase.Children);

        PlayUpTo(player, EType.testGame);
        // No tile is dragged here, so the practice battle has to end by itself.
        player.RunUntil(() => player.Battle.HasEnded, LongestPracticeSeconds);
        player.Tap("uGameEnd/btnOK");
        player.WaitUntil(() => GetCurrent()?.type != EType.testGame);
        var delayed = curId;
        // Stays within the step's delay, in which btnNext must not react yet.
        player.Run(0.2f);
        player.Tap("btnNext");
        Assert.Equal(delayed, curId);

        PlayUpTo(player, EType.waitRankUp);
        Assert.Equal(2, CardManager.GetCardRank(8));
    });

    [Fact]
    public async Task Skipping_logs_in_and_is_remembered_and_declining_changes_nothing()
    {
        await world.Play(static player =>
        {
            Begin(player);
            PlayUpTo(player, EType.keySpawn);
            // Going back opens the skip dialog, and going back again declines it. The button and
            // "cancel" then do the same.
            player.Back();
            player.Capture<uOKCancelDialog>("skip");
            player.Back();
            player.Tap("btnSkip");
            player.Tap("cancel");
            Assert.True(bInTutorial);

            player.Tap("btnSkip");
            player.Tap("uOKCancelDialog/ok");
            AssertLoggedIn(player);
            Assert.Contains("TutorialSkip", Events);
            player.StartBattle();
        });
        // A second game in the same world finds what the first one saved, so it must start outside
        // the tutorial.
        await world.Play(static player =>
        {
            player.WaitForTitle();
            Assert.False(bInTutorial);
        });
    }

    [Fact]
    public Task Giving_the_practice_battle_up_skips_the_tutorial_and_lets_real_battles_start() => world.Play(static player =>
    {
        Begin(player);
        PlayUpTo(player, EType.testGame);
        player.Run(PlayerContext.GiveUpAfterSec + 1);
        player.Tap("btnGiveUp");
        player.Tap("uOKCancelDialog/ok");
        AssertLoggedIn(player);
        player.StartBattle();
    });

    [Fact]
    public async Task A_first_login_that_fails_leads_back_to_the_title()
    {
        // Not awaited yet: the game runs while the test takes the server away under it.
        var game = world.Play(static player =>
        {
            Begin(player);
            player.Notes.Write("begun");
            player.WaitForNote("serverGone");
            player.Tap("btnSkip");
            player.Tap("uOKCancelDialog/ok");
            player.WaitForScene(SceneNames.Menu);
            player.Tap("uOKCancelDialog/ok");
            player.WaitForScene(SceneNames.Intro);
        });
        // Also stops when the game ends early, so a failure before "begun" surfaces at the await
        // below instead of hanging the test.
        while (world.Notes.Read("begun") == null && !game.IsCompleted)
            await Task.Delay(20);
        // The server has to be gone before the note is written, or the script could skip and log
        // in successfully.
        world.KillServer();
        world.Notes.Write("serverGone");
        await game;
    }

    // The hand is the overlay's own part, which it does not name.
    static bool HandIsUp(Player player) =>
        player.WaitFor<uTutorial>().Descendants().Any(node => node.GetType().Name == "TutorialHand" && node.IsActiveInTree);

    /// <summary>
    /// The skip button covers none of the counters: the currencies in the lobby, the keys and lives in the practice battle. Where
    /// the overlay is not up there is no button to check.
    /// </summary>
    static void AssertSkipIsClear(Player player, Tutorial step)
    {
        if (player.Find("btnSkip")?.WorldBounds is not { } skip)
            return;
        // Bounds that merely touch do not count: the overlap needs both width and height.
        var covered = player.Shown
            .Where(node => node.Name is { } name && (name.EndsWith("Counter", StringComparison.Ordinal) || name is "Keys" or "Life"))
            .Where(node => node.WorldBounds.Intersect(skip) is { Width: > 0, Height: > 0 })
            .Select(node => node.Name);
        Assert.True(!covered.Any(), $"At step {step.id} the skip button covers {string.Join(", ", covered)}.");
    }

    internal static void Begin(Player player)
    {
        player.WaitForTitle();
        player.Tap("tapArea");
        player.WaitFor<uTutorial>();
    }

    /// <summary>
    /// Leaves the wanted step unanswered. It also returns, without failing, if the tutorial ends
    /// before such a step comes.
    /// </summary>
    static void PlayUpTo(Player player, EType type)
    {
        while (GetCurrent() is { } step && step.type != type)
            Answer(player, step);
    }

    /// <summary>Does what a step asks for, and waits for the next.</summary>
    internal static void Answer(Player player, Tutorial step)
    {
        // True as soon as another step is current, or none after the last.
        bool IsOver() => GetCurrent() != step;
        // The delay is in milliseconds and half a second is added: 800 gives 1.3 seconds. Input
        // during the delay would be ignored.
        player.Run(step.delay / 1000f + 0.5f);
        switch (step.type)
        {
            case EType.moveTile1 or EType.moveTile2:
                player.DragTiles(posArray1);
                break;
            // Nothing to do: the step passes by itself within the wait below.
            case EType.keySpawn:
                break;
            case EType.testGame:
                PlayPractice(player);
                break;
            case EType.chestResult or EType.waitRankUp:
                player.TapUntil(IsOver);
                break;
            default:
                // A step with a key has to frame its target, as the tap may go to that frame.
                Assert.True(step.key == "" || player.Find("tmMask") != null, $"Step {step.id} frames nothing.");
                // The button goes first; without one, the framed target is what the step wants
                // tapped.
                player.Tap(player.Find("btnNext") != null ? "btnNext" : "tmMask");
                break;
        }
        player.RunUntil(IsOver, 20, $"step {step.id} to end");
        // Ids run without gaps, so a step that was jumped over or repeated shows here.
        Assert.Equal(step.id + 1, curId);
    }

    static void PlayPractice(Player player)
    {
        player.PlayBattleOut(maxCombo: 3, seconds: LongestPracticeSeconds);
        player.WaitFor<uGameEnd>();
        player.Run(3);
        player.Capture<uGameEnd>("tutorial");
        Assert.Null(player.Find("btnAddUser"));
        player.Tap("uGameEnd/btnOK");
    }

    static void AssertLoggedIn(Player player)
    {
        player.WaitUntil(() => PlayerContext.logined);
        player.WaitForLobby();
        Assert.Null(player.Find<uTutorial>());
        // The finished tutorial has to be saved as well as over, since the next start goes by what
        // is saved.
        Assert.True(Prefs.GetBool(DoneKey) && PlayerContext.bWithServer && !bInTutorial);
    }
}
