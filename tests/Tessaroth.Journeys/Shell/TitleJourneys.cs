/*
 * Follows the game from its first scene to the title and on, including the ways this can go wrong:
 * a closed server, an unlisted version, content that cannot be reached and a start-up that throws.
 * Each journey has its own FileServer with the content files. A journey calls Edit to change them
 * and then Play, which points the game at that server while the game server stays the world's own.
 * The journey through the scenes uses world.Play directly, since it needs no changed content.
 */
using System.Text.Json.Nodes;
using Tessaroth.Game.Tests;

namespace Tessaroth.Journeys;

public sealed class TitleJourneys : Journey
{
    readonly FileServer content = new();

    /// <summary>
    /// One journey disposes the content server itself to make it unreachable, so FileServer.Dispose
    /// has to accept a second call.
    /// </summary>
    public override void Dispose()
    {
        content.Dispose();
        base.Dispose();
    }

    [Fact]
    public Task A_closed_server_counts_down_and_ignores_taps_until_the_bypass_word()
    {
        var now = DateTimeOffset.UtcNow.ToUnixTimeSeconds();
        Edit("gwlxVersion.json", file => (file["showNotice"], file["blockServer"]) = (true, true));
        Edit("gwlxNotice.json", file =>
        {
            // Both periods began a minute ago and end in half an hour (1800 seconds), so the
            // server is closed for the whole journey and the countdown has time left to show.
            var notice = file["notice"]!;
            (notice["fromUTC"], notice["toUTC"]) = (now - 60, now + 1800);
            (notice["CannotEnterFrom"], notice["CannotEnterTo"]) = (now - 60, now + 1800);
        });

        return Play(static player =>
        {
            Prefs.SetBool("TutorialDone", true);
            player.Capture<uNotice>();
            player.Back();
            var title = player.WaitForTitle();
            var countdown = title.lTabToContinue.Text;
            Assert.StartsWith("The server opens in", countdown);
            player.Tap("tapArea");
            // The countdown has to move on after the tap, which shows that the title is still
            // running. The server being null then shows that the tap did not enter the game.
            player.WaitUntil(() => title.lTabToContinue.Text != countdown);
            Assert.Null(PlayerContext.server);

            for (var button = 0; button < 4; button++)
                player.Tap($"hidden{button}");
            // The four hidden buttons, tapped in order from 0 to 3, have opened this command
            // popup.
            player.Type(player.Capture<hiddenCmd>().ifCmd, "SkipTo1");
            player.Tap("ok");
            Assert.Contains("Bypass ", player.Capture<SceneIntro>("closed").lVersion.Text);
            player.EnterLobby();
        });
    }

    [Fact]
    public Task An_app_version_that_is_not_listed_is_sent_to_the_store()
    {
        // Overwriting the first entry leaves the running version without a match in the list.
        Edit("gwlxVersion.json", file => file["appVersions"]![0]!["version"] = "9.9.9");
        return Play(static player =>
        {
            AnswerError(player, Login.MismatchVersion);
            Assert.Equal([new Uri(GameContext.url.StoreAndroid)], player.Host.OpenedUrls);
            // A wrong version leaves the game open behind the store page, whereas failed content,
            // in the next journey, makes it quit.
            Assert.False(player.Host.HasQuit);
            Assert.Null(player.Find("lTabToContinue"));
        });
    }

    [Fact]
    public Task An_unreachable_content_server_gives_an_error_and_then_quits()
    {
        // Play still writes this server's address into the endpoint file, so the game looks for
        // its content where nothing answers any more.
        content.Dispose();
        return Play(static player =>
        {
            AnswerError(player, Total.PatchFailed);
            Assert.True(player.Host.HasQuit);
        });
    }

    [Fact]
    public Task A_return_to_the_title_is_not_lost_to_a_load_during_its_fade_or_before_it() => Play(static player =>
    {
        foreach (var scenes in new[] { [SceneNames.Intro, SceneNames.Menu], new[] { SceneNames.Menu, SceneNames.Intro } })
        {
            player.EnterLobby();
            // Both loads are requested without a frame between them. In the first order the menu
            // is asked for while the return to the title is already under way, in the second just
            // before it; the title has to win both times. It is also where the next round's
            // EnterLobby starts.
            Array.ForEach(scenes, GameManager.LoadScene);
            player.Run(3);
            Assert.Equal(SceneNames.Intro, Scenes.ActiveName);
        }
    });

    [Fact]
    public Task Every_scene_on_the_way_to_a_battle_brings_the_dialog_service() => world.Play(static player =>
    {
        List<string> scenes = [];
        // Runs for the first scene and again at each load, while that scene is active. The scene's
        // own Gui must be the shared instance, with its four layers as the first children in
        // exactly this order.
        void Check()
        {
            var gui = Assert.IsAssignableFrom<SceneRoot>(Scenes.Active).Gui;
            Assert.Same(gui, GUIManager.instance);
            Assert.Equal([gui.Content, gui.popupBase, gui.tutorialBase, gui.popupBase2], gui.Children.Take(4));
            scenes.Add(Scenes.ActiveName!);
        }

        void OnLoaded(string name) => Check();
        player.WaitUntil(() => Scenes.Active != null);
        // The first scene is already active when the script can subscribe, so the event would miss
        // it.
        Check();
        Scenes.Loaded += OnLoaded;
        try
        {
            player.EnterLobby();
            player.StartBattle();
        }
        finally
        {
            // The event is static and would otherwise keep calling this handler after the journey.
            Scenes.Loaded -= OnLoaded;
        }

        // Distinct keeps the order of first appearance, so a scene that loads twice does not
        // matter but a changed order does.
        Assert.Equal([SceneNames.Startup, SceneNames.Intro, SceneNames.Menu, SceneNames.GameNormal], scenes.Distinct());
    });

    [Fact]
    public Task A_start_up_that_fails_is_logged_and_goes_on_to_the_title() => Play(static player =>
    {
        Prefs.SetBool("TutorialDone", true);
        player.WaitForTitle();
        // Replaces the factory of the start-up scene, so the load below runs start-up again with a
        // catalogue that throws.
        Scenes.Register(SceneNames.Startup, () => new SceneStartup(new BrokenCatalog()));
        Scenes.Load(SceneNames.Startup);
        // The condition never holds, so the wait can end only by an exception. Its message must
        // contain the text that BrokenCatalog threw.
        var logged = Assert.Throws<DriverException>(() => player.WaitUntil(() => false, "the failure"));
        Assert.Contains(BrokenCatalog.Failure, logged.Message);
        player.WaitForTitle();
        player.EnterLobby();
    });

    /// <summary>
    /// The expected text is looked up from the code in the game's own string table, so the check
    /// holds in any language. The run afterwards gives the ok button time to open the store or
    /// quit.
    /// </summary>
    static void AnswerError(Player player, uint code)
    {
        Assert.Equal(code.ToRCStr(), player.WaitFor<uOKCancelDialog>().lText.Text);
        player.Tap("ok");
        player.Run(3);
    }

    /// <summary>
    /// Parses the file, lets the caller change the tree and stores it again. It must come before
    /// Play, as the game reads its content during start-up.
    /// </summary>
    void Edit(string fileName, Action<JsonNode> change)
    {
        var file = JsonNode.Parse(content.Files[$"live/{fileName}"]!)!;
        change(file);
        content.Files[$"live/{fileName}"] = file.ToJsonString();
    }

    /// <summary>
    /// Copies the world's endpoint with only the content address replaced, then passes the copy
    /// through --connect.
    /// </summary>
    Task Play(Action<Player> script)
    {
        var endpointFile = Path.Combine(world.Home, "elsewhere.json");
        (ServerEndpoint.Read(new ServerFolder(world.Home).EndpointFile) with { ContentBaseAddress = content.Address }).Write(endpointFile);
        return world.Play(script, "--connect", endpointFile);
    }

    sealed class BrokenCatalog : IAssetCatalog
    {
        public const string Failure = "The catalogue is unreadable.";

        public void ClearCache() { }

        public Task Initialize() => Wait.NextFrame();

        /// <summary>
        /// Initialize succeeds, so start-up gets as far as this call. It throws at once and does
        /// not return a failed task.
        /// </summary>
        public Task<IReadOnlyList<string>> CheckForCatalogUpdates() => throw new IOException(Failure);

        public Task UpdateCatalogs(IReadOnlyList<string> catalogs) => Task.CompletedTask;

        public Task<long> GetDownloadSize(IReadOnlyList<string> keys) => Task.FromResult(0L);

        public Task DownloadDependencies(string key, Action<float> progress) => Task.CompletedTask;
    }
}
