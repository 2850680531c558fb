/*
 * Runs the patch step against a local FileServer and checks which files it requests, what it
 * caches and which result code it ends with. The constructor points PatchManager at the server,
 * and the base class supplies a temporary data folder, so each test starts without cached
 * downloads. A test edits the served files, calls Patch to drive StartPatch to its end, then
 * compares the server's request list, the cache and the loaded game data. The version file is
 * requested first, and its contents decide which other files follow.
 */
using System.Text.Json.Nodes;
using Tessaroth.Engine;
using Tessaroth.Game.Data;
using Tessaroth.Game.Ui;
using static Tessaroth.Net.ResultCodeGenerated;

namespace Tessaroth.Game.Tests;

public class PatchTests : ModelTest
{
    const string VersionPath = "live/gwlxVersion.json";
    const string DataPath = "live/GameData.json";

    readonly FileServer server = new();

    public PatchTests() => PatchManager.BaseAddress = server.Address;

    static string CachedData => PatchManager.MakePath("GameData.json");

    public override void Dispose()
    {
        // The server stops before the base class tears down the host and deletes the data folder.
        server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_second_start_fetches_only_the_version_file_and_a_raised_version_its_own()
    {
        Assert.Equal(Total.OK, Patch());
        Assert.Equal([VersionPath, "live/gwlxNotice.json", "live/gwlxURL.json", "live/gwlxNews.json"], server.Requests);

        Assert.Equal(Total.OK, Patch());
        Assert.Equal([VersionPath], server.Requests);
        Assert.NotEmpty(News.newsList);

        // Two separate reasons to fetch again: the news version is raised, while the cached link
        // file no longer parses although its version is unchanged. The notice file has neither and
        // stays cached.
        Edit(VersionPath, "news", 99);
        File.WriteAllText(PatchManager.MakePath("gwlxURL.json"), "{ cut short");
        Assert.Equal(Total.OK, Patch());
        Assert.Equal([VersionPath, "live/gwlxURL.json", "live/gwlxNews.json"], server.Requests);
    }

    [Fact]
    public void Newer_game_data_is_fetched_once_and_dropped_when_the_built_in_will_do()
    {
        var builtIn = GameContext.Version;
        server.Files[DataPath] = Resources.Text("data/GameData.json");
        Edit(DataPath, "version", uint.MaxValue);
        Edit(DataPath, "subVersion", 3);
        Edit(VersionPath, "resource", uint.MaxValue);

        // The served data stays at subVersion 3. Requiring 2 fetches it because nothing is cached
        // yet, 3 is met by the copy at hand, and 4 asks the server again but still accepts the 3
        // it gets.
        foreach (var (required, fetched) in new[] { (2, true), (3, false), (4, true) })
        {
            Edit(VersionPath, "resourceSub", required);
            Assert.Equal(Total.OK, Patch());
            Assert.Equal(fetched, server.Requests.Contains(DataPath));
            Assert.Equal((uint.MaxValue, 3u), (GameContext.Version, GameContext.SubVersion));
        }

        // A requirement below the built-in version makes the download needless, so the built-in
        // data returns and the cached file is deleted.
        Edit(VersionPath, "resource", builtIn - 1);
        Assert.Equal(Total.OK, Patch());
        Assert.Equal(builtIn, GameContext.Version);
        Assert.False(File.Exists(CachedData));
    }

    /// <summary>
    /// A null text is a 404, whereas "null" arrives as valid JSON without an object in it. "{}"
    /// parses but lists no app version, hence the different result.
    /// </summary>
    [Theory]
    [InlineData(VersionPath, null, Total.PatchFailed)]
    [InlineData(VersionPath, "null", Total.PatchFailed)]
    [InlineData(VersionPath, "{}", Login.MismatchVersion)]
    [InlineData("live/gwlxNotice.json", null, Total.PatchFailed)]
    [InlineData("live/gwlxURL.json", "<html>", Total.PatchFailed)]
    [InlineData("live/gwlxNews.json", null, Total.PatchFailed)]
    public void A_missing_or_bad_file_ends_the_step_with_a_result(string path, string? text, uint result)
    {
        server.Files[path] = text;

        Assert.Equal(result, Patch());
    }

    [Theory]
    [InlineData(null, Login.MismatchDesignDataVersion)]
    [InlineData("""{ "version": 99, "subVersion": 0 }""", Total.PatchFailed)]
    public void Game_data_that_cannot_be_had_or_loaded_is_never_cached(string? text, uint result)
    {
        // Version 99 forces a download. A missing file and one that has the right version but no
        // tables fail with different codes, and both leave the loaded cards in place.
        Edit(VersionPath, "resource", 99);
        server.Files[DataPath] = text;

        Assert.Equal(result, Patch());
        Assert.False(File.Exists(CachedData));
        Assert.NotEmpty(CardManager.cardStuffs);
    }

    [Fact]
    public void A_missing_link_file_keeps_the_links_there_were()
    {
        var links = GameContext.url;
        server.Files["live/gwlxURL.json"] = null;

        // Only a missing link file is tolerated; one that arrives but does not parse fails the
        // step.
        Assert.Equal(Total.OK, Patch());
        Assert.Same(links, GameContext.url);
    }

    [Fact]
    public void A_download_that_stalls_or_is_too_large_fails()
    {
        // Trailing spaces keep the JSON valid, so only the size can make this fail.
        server.Files[VersionPath] += new string(' ', 9_000_000);
        Assert.Equal(Total.PatchFailed, Patch());

        server.Files[VersionPath] = FileServer.Silence;
        Assert.Equal(Total.PatchFailed, Patch(new PatchManager { DownloadTimeout = TimeSpan.FromMilliseconds(50) }));
    }

    [Fact]
    public void A_slow_download_that_keeps_moving_goes_on_past_the_limit()
    {
        var limit = TimeSpan.FromSeconds(2);
        // Ten pieces, each after a 250 ms pause, take about 2.5 s against a limit of 2 s. The
        // download passes because the limit applies to the wait between pieces, not to the whole.
        server.Trickled[VersionPath] = limit / 8;

        Assert.Equal(Total.OK, Patch(new PatchManager { DownloadTimeout = limit }));
    }

    [Fact]
    public void The_status_line_names_the_step_that_is_downloading()
    {
        var (status, driver) = (new Label(), new Driver(Host));
        server.Files["live/gwlxURL.json"] = FileServer.Silence;

        var patching = new PatchManager { lStatus = status }.StartPatch();

        // StartPatch sets the first status before it yields, so the text is there before the
        // driver runs.
        Assert.Equal("patchLoadVersion".ToLocal(), status.Text);
        driver.WaitUntil(() => status.Text == $"{"patchGameData".ToLocal()} (2/4) 0%");
        // The held request now ends as a 404, which is accepted for the link file, so the patch
        // finishes with OK and clears the status.
        server.EndSilence();
        Assert.Equal((Total.OK, ""), (driver.Await(patching), status.Text));
    }

    [Fact]
    public void An_app_version_forced_to_QA_takes_the_other_files_from_there()
    {
        // The version file itself still comes from live, since it is what carries the switch to
        // QA; the cache moves under qa as well.
        var entry = new JsonObject { ["version"] = GameContext.AppVersionText, ["forceQA"] = true };
        Edit(VersionPath, "appVersions", new JsonArray(entry));

        Assert.Equal(Total.OK, Patch());
        Assert.Equal([VersionPath, "qa/gwlxNotice.json", "qa/gwlxURL.json", "qa/gwlxNews.json"], server.Requests);
        Assert.True(File.Exists(Path.Combine(Host.DataPath, "qa", "patch", "gwlxNews.json")));
    }

    /// <summary>
    /// Clears the request list first, so assertions see the latest run only. A new PatchManager is
    /// used unless the test passes one.
    /// </summary>
    uint Patch(PatchManager? patch = null)
    {
        server.Requests.Clear();
        return new Driver(Host).Await((patch ?? new PatchManager()).StartPatch());
    }

    /// <summary>
    /// Sets one top-level key in a served file, which must already hold JSON text.
    /// </summary>
    void Edit(string path, string key, JsonNode value)
    {
        var file = JsonNode.Parse(server.Files[path]!)!;
        file[key] = value;
        server.Files[path] = file.ToJsonString();
    }
}
