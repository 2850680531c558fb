/*
 * Scrolls two long lists in the real window and prints the median and 99th-percentile times of
 * their frames taken together. Run loads the lobby, opens the card tab and passes each list to
 * Scroll, which times the frames and brackets each with FrameLog's Begin and End. FrameLog
 * subtracts running counters to tell what a slow frame did. LoadLobby, FullRanking and Scroll also
 * serve the other benches here, so a change to them shifts those figures too.
 */
using System.Diagnostics;
using Tessaroth.Desktop;
using Tessaroth.Engine;
using Tessaroth.Game.App;
using Tessaroth.Game.Data;
using Tessaroth.Game.Lobby;
using Tessaroth.Game.Ui;
using Tessaroth.Rules.Data;

namespace Tessaroth.Tools;

/// <summary>Times the frames of the real window while the full collection, and then a full ranking, scrolls down and up.</summary>
sealed class BenchLobby : ICommand
{
    const int SettleFrames = 90, FramesEachWay = 300, RankedPlayers = 100;

    public string Name => "bench-lobby";

    public string Summary =>
        "Frame time while scrolling the collection and a ranking (needs a display); --slow-frames lists frames over 16 ms, --shots DIR saves the screen at both ends of each list";

    public int Run(string[] args)
    {
        GlCalls.IsCounting = true;
        using var home = new ScratchHome();
        using var host = home.OpenWindow();
        LoadLobby();
        Settle(host);

        // Scroll accepts only a list that is active in the tree, so the card tab must be selected
        // first.
        GUIManager.Current.mainTab?.SetSelectedIndex((int)EPage.Card, fromStart: false);
        host.Costs.Reset();
        var log = new FrameLog(host, args.Contains("--slow-frames") ? Console.Error : null);
        // Takes the argument after --shots; if the flag is missing or comes last this is null, and
        // no pictures are taken.
        var shots = args.SkipWhile(arg => arg != "--shots").Skip(1).FirstOrDefault();
        var milliseconds = Scroll(host, host.Stage.Root.Descendants<uCard>().Single(), log, shots == null ? null : Shooter(shots, "collection"));
        milliseconds.AddRange(Scroll(host, Utils.Instantiate(FullRanking), log, shots == null ? null : Shooter(shots, "ranking")));
        Console.Error.WriteLine($"lobby scrolling: {host.Costs}; {log}");

        milliseconds.Sort();
        Console.WriteLine(FormattableString.Invariant($"lobby_frame_p50_ms {milliseconds[milliseconds.Count / 2]:F2}"));
        Console.WriteLine(FormattableString.Invariant($"lobby_frame_p99_ms {milliseconds[milliseconds.Count * 99 / 100]:F2}"));
        return 0;
    }

    internal static void LoadLobby()
    {
        Utils.InitLocale();
        GameContext.LoadGameData();
        // Every card is owned before the menu scene is loaded, which gives the collection its full
        // length to scroll.
        foreach (var card in CardManager.cardStuffs)
            CardManager.SetCard(card.id, rank: 9, count: 10);
        Scenes.Register(SceneNames.Menu, () => new SceneRoot().With(scene => scene.Content.Add(new uMain())));
        Scenes.Load(SceneNames.Menu);
    }

    // The ranking screen's own rows, without the screen, which would ask a server for them.
    internal static PageFrame FullRanking()
    {
        // Trophies fall from 4999 to 4900 as the place rises, so the list is already in ranking
        // order, and the remainder keeps each avatar number below the number of cards.
        List<User> users = [.. Enumerable.Range(1, RankedPlayers).Select(place =>
            new User(9000 + place, $"Player{place}") { trophies = 5000 - place, avatarId = place % CardManager.cardStuffs.Length })];
        var rows = users.Select(user => new LeaderboardItem().With(row => row.UpdateUI(user, users)));
        return Kit.Page("leaderboards", Kit.List(content: Kit.Column([.. rows])));
    }

    // The display's own picture, as a player would see it.
    static Action<string> Shooter(string folder, string list) => end =>
    {
        Directory.CreateDirectory(folder);
        // Waiting for the command to finish keeps the next frame from being drawn while the screen
        // is being saved. Scroll calls this outside its timed stretch.
        using var import = Process.Start("import", ["-window", "root", Path.Combine(folder, $"{list}-{end}.png")]);
        import.WaitForExit();
    };

    static void Settle(WindowHost host)
    {
        for (var frame = 0; frame < SettleFrames; frame++, host.WaitForNextFrame())
            host.RunFrame();
    }

    internal static List<double> Scroll(WindowHost host, Node screen, FrameLog? log = null, Action<string>? shoot = null)
    {
        // The screen gets 90 untimed frames first, so that opening it is not timed and the list
        // has its length before MaxOffset is read.
        Settle(host);
        shoot?.Invoke("start");
        // Exactly one active list with something to scroll must be found; none or two makes Single
        // throw.
        var list = screen.Descendants<ScrollView>().Single(view => view is { IsActiveInTree: true, MaxOffset: > 0 });
        var milliseconds = new List<double>();
        for (var frame = -FramesEachWay; frame < FramesEachWay; frame++, host.WaitForNextFrame())
        {
            log?.Begin();
            var started = Stopwatch.GetTimestamp();
            // The offset climbs from 0 at frame -300 through half at -150 to the full length at 0,
            // then falls to 1/300 of it at 299. It is set inside the timed stretch, so whatever
            // the move itself costs is counted.
            list.Offset = list.MaxOffset * (FramesEachWay - Math.Abs(frame)) / FramesEachWay;
            host.RunFrame();
            milliseconds.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            log?.End(milliseconds[^1]);
            if (frame == 0)
                shoot?.Invoke("end");
        }
        return milliseconds;
    }
}

/// <summary>What each frame did, phase by phase, with the collections and pictures that it cost; a frame over its budget is told.</summary>
sealed class FrameLog(WindowHost host, TextWriter? slowFrames)
{
    const double BudgetMilliseconds = 16;

    /// <summary>
    /// The counters at the start of the current frame and of the first one logged. Begin sets the
    /// first only while no frame has ended, so each Begin needs its End.
    /// </summary>
    Mark before, first;
    int frames, slow;

    public void Begin()
    {
        before = Mark.Take(host);
        if (frames == 0)
            first = before;
    }

    public void End(double milliseconds)
    {
        frames++;
        if (milliseconds <= BudgetMilliseconds)
            return;

        // Slow frames are counted even without a writer; the second mark is taken only for them,
        // which keeps the log cheap on the others.
        slow++;
        var (now, then) = (Mark.Take(host), before);
        var phases = FormattableString.Invariant(
            $"update {now.Update - then.Update:F1}, record {now.Record - then.Record:F1}, draw {now.Draw - then.Draw:F1}, present {now.Present - then.Present:F1}");
        slowFrames?.WriteLine(FormattableString.Invariant($"slow frame {frames}: {milliseconds:F1} ms: {phases}; ")
            + $"collections {now.Collections - then.Collections} (gen 2: {now.Gen2 - then.Gen2}), {(now.Allocated - then.Allocated) / 1024} KB allocated; "
            + $"pictures {now.Alone - then.Alone} alone, {now.Batched - then.Batched} batched in {now.Batches - then.Batches}; "
            + $"layers {now.Rendered - then.Rendered} drawn, {now.Reused - then.Reused} reused"
            + (host.Stage.DrewEveryPicture ? "" : "; some pictures not ready"));
    }

    public override string ToString()
    {
        // Layers are counted from the first logged frame until now, so the settling frames between
        // two lists are in them, though not in the number of frames.
        var last = Mark.Take(host);
        return $"{slow} of {frames} frames over {BudgetMilliseconds} ms; layers {last.Rendered - first.Rendered} drawn, {last.Reused - first.Reused} reused";
    }

    /// <summary>
    /// Readings of counters that keep growing; only the difference between two marks says anything
    /// about a frame.
    /// </summary>
    readonly record struct Mark(
        double Update, double Record, double Draw, double Present, int Collections, int Gen2, long Allocated,
        long Alone, long Batched, long Batches, long Rendered, long Reused)
    {
        public static Mark Take(WindowHost host)
        {
            var (costs, (alone, batched, batches), (rendered, reused, _)) = (host.Costs, host.Stage.PictureCounts, host.Stage.LayerCounts);
            // A generation 2 collection also raises the count for generation 0, so "collections 3
            // (gen 2: 1)" means three in all. Allocations are those of the calling thread, so
            // marks must be taken on the thread that runs the frames.
            return new Mark(costs.Update, costs.Record, costs.Draw, costs.Present, GC.CollectionCount(0), GC.CollectionCount(2),
                GC.GetAllocatedBytesForCurrentThread(), alone, batched, batches, rendered, reused);
        }
    }
}
