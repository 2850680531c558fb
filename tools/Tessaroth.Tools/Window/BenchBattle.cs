/*
 * Stages a PVP battle in a real window, plays it to warm up, then measures frame times, allocation
 * and processor load over a second stretch. LoadBattle sets up the scene, and Play runs the
 * frames, refilling the roads and dragging for the first side between them. Run takes its counters
 * around the measured stretch, checks that the wave still runs, and only then makes the reports,
 * some of which draw or play further frames. Measures go to standard output and explanations to
 * standard error. The nested classes each explain one cost: overdraw, slow frames, kinds of node
 * and atlas pages.
 */
using System.Diagnostics;
using System.Reflection;
using SkiaSharp;
using Tessaroth.Desktop;
using Tessaroth.Engine;
using Tessaroth.Game.App;
using Tessaroth.Game.Battle;
using Tessaroth.Game.Data;
using Tessaroth.Game.Session;
using Tessaroth.Game.Ui;
using Tessaroth.Rules.Battle;

namespace Tessaroth.Tools;

/// <summary>Times the frames of a late, crowded wave in the real window, with both sides dragging and cascading throughout.</summary>
sealed class BenchBattle : ICommand
{
    const int WarmUpSeconds = 8, MeasuredSeconds = 30, DamageSeconds = 10;
    const int MonstersOnEachRoad = 16, CardLevel = 40, AICombos = 7;
    /// <summary>
    /// Monsters are spawned below nine tenths of the road and sent back once past it. The division
    /// comes first, so a posEnd that is no multiple of ten is rounded down.
    /// </summary>
    const int LastSpawnPos = GameCore.posEnd / 10 * 9;

    // Between them: blasts, frost, many targets, lightning, a laser, poison, floods, walls, sand and wildfire.
    static readonly int[] OwnDeck = [0, 51, 2, 3, 38], OtherDeck = [7, 56, 36, 47, 35];

    public string Name => "bench-battle";

    public string Summary => "Frame time and allocation in a crowded battle (needs a display)";

    public int Run(string[] args)
    {
        GlCalls.IsCounting = true;
        using var home = new ScratchHome();
        using var host = home.OpenWindow();
        LoadBattle();
        // The result is dropped: these frames only get the battle started and the roads filled.
        Play(host, WarmUpSeconds);
        // The picture counts run on from the start of the window, so their values here are
        // subtracted from those read after the measured stretch.
        var (load, pictures) = (ProcessLoad.Start(), host.Stage.PictureCounts);
        host.Costs.Reset();
        var slow = new SlowFrames(host);
        var (milliseconds, bytes) = Play(host, MeasuredSeconds, slow);
        // Load and picture counts are read straight after the stretch, before the reports below
        // draw and play more frames.
        var cpu = load.Percent();
        var (alone, batched, batches) = host.Stage.PictureCounts;
        var frames = Math.Max(1, host.Costs.Frames);
        Console.Error.WriteLine($"battle: {host.Costs}; a frame: {(alone - pictures.Alone) / frames} sprites alone, "
            + $"{(batched - pictures.Batched) / frames} batched in {(batches - pictures.Batches) / frames} batches");
        // Guards the measures: a battle that has ended, left its wave or seen no drag from the
        // first side fails here, before any figure reaches standard output.
        if (GameCore.instance is not { gameEnd: false, state: EGameState.Wave, myBd.dragCount: > 0 })
            throw new InvalidOperationException("The wave did not run as it was staged.");
        Console.Error.WriteLine(slow);
        Console.Error.WriteLine(Overdraw.Of(host.Stage));
        if (args.Contains("--pages"))
            Console.Error.WriteLine(Pages.Described());
        if (args.Contains("--by-kind"))
            Console.Error.WriteLine(Attribution.Of(host));
        if (args.Contains("--damage"))
        {
            // These further seconds of play are only for the damage report. Their times are
            // dropped, so they don't enter the percentiles below.
            var damage = new DamageShares(host.Stage, 540, 960);
            Play(host, DamageSeconds, afterFrame: damage.Take);
            Console.Error.WriteLine(damage);
        }

        // Both percentiles index the sorted list. With 1800 frames they take index 900 and index
        // 1782, so 17 frames were slower than the second.
        milliseconds.Sort();
        Console.WriteLine(FormattableString.Invariant($"battle_frame_p50_ms {milliseconds[milliseconds.Count / 2]:F2}"));
        Console.WriteLine(FormattableString.Invariant($"battle_frame_p99_ms {milliseconds[milliseconds.Count * 99 / 100]:F2}"));
        Console.WriteLine($"battle_alloc_bytes_per_frame {bytes / milliseconds.Count}");
        Console.WriteLine(FormattableString.Invariant($"battle_cpu_pct {cpu:F0}"));
        return 0;
    }

    /// <summary>
    /// The order matters: the game data and the player must be loaded before the two sides are
    /// built from them, and coreToLoad must be set before the scene is loaded. With bWithServer off
    /// and a GameBattleHost in place, the battle is set up from local data alone.
    /// </summary>
    internal static void LoadBattle()
    {
        Utils.InitLocale();
        GameContext.LoadGameData();
        GameCore.AppHost = new GameBattleHost();
        PlayerContext.bWithServer = false;
        var info = new GameInfo
        {
            gameType = EGame.PVP,
            firstPlayer = PlayerContext.player.id,
            mobHPMulArena = 30,
            player1 = Side(PlayerContext.player.ToProfile(), OwnDeck),
            player2 = Side(new PlayerProfile(PlayerContext.player.id + 1, "Rival"), OtherDeck),
        };
        (info.player2.bAI, info.player2.fAITargetCombo) = (true, AICombos);
        // The core is made here, not left to the scene, so that the cards on both boards can be
        // raised before the battle is shown.
        GameCore.coreToLoad = new GameCore { gameInfo = info };
        foreach (var card in GameCore.coreToLoad.bd.SelectMany(board => board.cards))
            card.levelAdd = CardLevel;
        Scenes.Register(SceneNames.GameNormal, () => new BattleScene(EGame.PVP));
        Scenes.Load(SceneNames.GameNormal);
    }

    internal static string KindOf(Node node) => Overdraw.Kind(node);

    /// <summary>
    /// The seed comes from the profile's id. The rival's id is one higher than the player's, so the
    /// two sides draw differently.
    /// </summary>
    static GamePlayer Side(PlayerProfile profile, int[] deck) =>
        new() { profile = profile, deck = deck, deckRank = [8, 8, 8, 8, 8], randSeed = (int)profile.id };

    /// <returns>Each frame's time from input to presentation, and all that the frames allocated on the main thread.</returns>
    internal static (List<double> Milliseconds, long Bytes) Play(WindowHost host, int seconds, SlowFrames? slow = null, Action? beforeFrame = null, Action? afterFrame = null)
    {
        var (milliseconds, bytes) = (new List<double>(), 0L);
        var hand = new SolverHand(host.Stage.Input);
        // Time alone does not end the loop: a drag under way is finished first, so that no call
        // leaves the input held down for the next. The wait for the next frame stands in the
        // loop's step, outside the timed part, and runs after a continue too.
        for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < seconds || hand.IsDragging; host.WaitForNextFrame())
        {
            beforeFrame?.Invoke();
            slow?.Begin();
            // Only RunFrame lies between these readings and the next ones. The hooks, the
            // refilling of the roads and the solver's thinking are left out of both time and
            // allocation.
            var (started, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            host.RunFrame();
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            milliseconds.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            slow?.End(milliseconds[^1]);
            afterFrame?.Invoke();

            // Frames before the battle starts are still counted in the result, but there is no
            // board yet to fill or drag on.
            if (uBattleManager.instance is not { bStarted: true } battle)
                continue;
            Array.ForEach(battle.bd, KeepCrowded);
            // The hand drags only for the first side. The second plays by itself, as LoadBattle
            // set its bAI.
            hand.Play(battle.bm[0]);
        }
        return (milliseconds, bytes);
    }

    /// <summary>
    /// Runs for both boards after each frame of a started battle. Life is put back to 3 and keys to
    /// at least 2, so that neither a leak nor a lack of keys brings the battle or the dragging to a
    /// stop.
    /// </summary>
    static void KeepCrowded(Board board)
    {
        board.life = 3;
        if (board.keyCount < 2)
            board.keyCount = 2;
        // Sent back before it leaks, a monster that is too tough to die keeps the road full.
        foreach (var monster in board.monsters.Where(monster => monster.pos > LastSpawnPos))
            monster.pos = 0;
        // Monsters still waiting in newMonsters count too, or each frame would order the same ones
        // again. The running count also picks the type: from 14 it adds two, of types 2 and 3.
        for (var count = board.monsters.Count + board.newMonsters.Count; count < MonstersOnEachRoad; count++)
            board.SpawnMonster((EMonster)(count % 4), board.core.gameTick, Random.Shared.Next(LastSpawnPos), ESpawnMonster.normal);
    }

    /// <summary>
    /// How many screens of pixels the last frame fills, from every draw's covered pixels, and which kinds of node fill them: the
    /// frame is drawn again with each kind hidden in turn. Rasterising in software costs by the pixel, so this says what to cut.
    /// </summary>
    static class Overdraw
    {
        const int Width = 540, Height = 960, Kinds = 40;

        // Hiding what holds the whole scene spares nearly all of it, which says nothing.
        const double Everything = 2.5;

        /// <summary>
        /// Draws the whole scene once more for the total, besides the drawings that ByKind makes,
        /// and names at most 40 kinds.
        /// </summary>
        public static string Of(Stage stage)
        {
            using var counts = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Alpha8));
            var top = ByKind(stage).Take(Kinds).Select(pair => FormattableString.Invariant($"{pair.Kind} {pair.Screens:F2}"));
            return FormattableString.Invariant($"battle overdraw: {Screens(stage, counts):F2} screens of pixels a frame; hiding each kind spares: {string.Join(", ", top)}");
        }

        /// <summary>The kinds of node below the scene's own, those that fill most pixels first.</summary>
        public static IEnumerable<string> KindsOf(Stage stage) => ByKind(stage).Select(pair => pair.Kind);

        /// <summary>
        /// A kind's figure is the whole less what remains with it hidden: 3.20 screens with it and
        /// 2.90 without give 0.30. The alphas are put back after each kind, so each is measured
        /// against the same full scene.
        /// </summary>
        static List<(string Kind, double Screens)> ByKind(Stage stage)
        {
            using var counts = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Alpha8));
            var whole = Screens(stage, counts);
            var byKind = new List<(string Kind, double Screens)>();
            foreach (var kind in stage.Root.Descendants().Select(Kind).Distinct().ToList())
            {
                // Nodes already at alpha 0 are left out, since hiding them changes nothing. The
                // lists are made before any alpha is changed, as the filter would otherwise no
                // longer find the nodes to restore.
                var hidden = stage.Root.Descendants().Where(node => Kind(node) == kind && node.Alpha > 0).ToList();
                var alphas = hidden.Select(node => node.Alpha).ToList();
                hidden.ForEach(node => node.Alpha = 0);
                byKind.Add((kind, whole - Screens(stage, counts)));
                hidden.Zip(alphas).ToList().ForEach(pair => pair.First.Alpha = pair.Second);
            }
            // Figures up to 0.005 would hardly show in two decimals, so they are dropped along
            // with the containers.
            return [.. byKind.Where(pair => pair.Screens is > 0.005 and < Everything).OrderByDescending(pair => pair.Screens)];
        }

        /// <summary>
        /// SKOverdrawCanvas adds one to a pixel's alpha for each draw that covers it, so the sum of
        /// the bytes is the number of pixels filled. A sum of 1,036,800 over 540 * 960 = 518,400
        /// pixels is 2.0 screens. The bitmap is shared between calls and must be erased first.
        /// </summary>
        static double Screens(Stage stage, SKBitmap counts)
        {
            counts.Erase(SKColors.Transparent);
            // Both canvases are disposed before the pixels are read, so that all drawing has
            // reached the bitmap.
            using (var canvas = new SKCanvas(counts))
            using (var overdraw = new SKOverdrawCanvas(canvas))
                stage.Draw(overdraw, SKRect.Create(Width, Height));
            var total = 0L;
            foreach (var count in counts.GetPixelSpan())
                total += count;
            return (double)total / (Width * Height);
        }

        // A kind is a class of node, and for those that show one picture, the picture too.
        public static string Kind(Node node)
        {
            // Takes the first field declared exactly as Sprite. GetFields does not return the
            // private fields of base classes, so a picture held in one leaves the node with its
            // class name alone, as does a null field.
            var type = node.GetType();
            var picture = type.GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)
                .FirstOrDefault(field => field.FieldType == typeof(Sprite))?.GetValue(node) as Sprite;
            return picture == null ? type.Name : $"{type.Name}:{picture.Name}";
        }

    }

    /// <summary>What the frames that miss sixty a second spend their time on, phase by phase, and whether a collection ran in them.</summary>
    internal sealed class SlowFrames(WindowHost host)
    {
        /// <summary>
        /// A little under the 16.7 ms that sixty frames a second allow. A frame of exactly 16 ms
        /// still counts as within it.
        /// </summary>
        const double Budget = 16;

        (double Update, double Record, double Present, int Collections, long Alone) before, sum;
        long aloneInOthers;
        int count, frames;

        FrameCosts Costs => host.Costs;

        /// <summary>
        /// Must be called before each frame, and End after it: the costs and counts are running
        /// totals, and End takes the difference from what is kept here.
        /// </summary>
        public void Begin() =>
            before = (Costs.Update, Costs.Record, Costs.Present, GC.CollectionCount(0), host.Stage.PictureCounts.Alone);

        public void End(double milliseconds)
        {
            frames++;
            var alone = host.Stage.PictureCounts.Alone - before.Alone;
            if (milliseconds <= Budget)
            {
                // Pictures drawn alone in frames within the budget are summed apart, as the
                // yardstick for those in slow frames.
                aloneInOthers += alone;
                return;
            }
            count++;
            sum.Update += Costs.Update - before.Update;
            sum.Record += Costs.Record - before.Record;
            sum.Present += Costs.Present - before.Present;
            // Counts frames, not collections: two collections in one frame add 1. The count for
            // generation 0 rises with collections of older generations too, so it covers them all.
            sum.Collections += GC.CollectionCount(0) > before.Collections ? 1 : 0;
            sum.Alone += alone;
        }

        // A picture is drawn alone in the frame that places it on a page, so more of them tells of new pictures.
        public override string ToString() => FormattableString.Invariant(
            $"battle: {count} of {frames} frames over {Budget} ms; in them on average: update {sum.Update / Math.Max(1, count):F2}, ")
            + FormattableString.Invariant($"record {sum.Record / Math.Max(1, count):F2}, present {sum.Present / Math.Max(1, count):F2}, ")
            + FormattableString.Invariant($"pictures drawn alone {(double)sum.Alone / Math.Max(1, count):F1} ")
            + FormattableString.Invariant($"(in the other frames {(double)aloneInOthers / Math.Max(1, frames - count):F1}); ")
            + $"a collection ran in {sum.Collections} of them";
    }

    /// <summary>
    /// What each kind of node costs the frame, in one run: frames are played in turns of a few with that kind hidden and with
    /// it shown, so that the machine's changing load falls on both alike.
    /// </summary>
    static class Attribution
    {
        /// <summary>
        /// Each kind gets 8 * 20 = 160 frames shown and as many hidden, so a full report of 12
        /// kinds plays 3840 frames.
        /// </summary>
        const int TurnFrames = 20, Turns = 8, Kinds = 12;

        public static string Of(WindowHost host)
        {
            // The list is fixed before anything is hidden, and holds the kinds that fill most
            // pixels, as Overdraw ranks them.
            var kinds = Overdraw.KindsOf(host.Stage).Take(Kinds).ToList();
            var lines = new List<string>();
            foreach (var kind in kinds)
            {
                var (hidden, shown) = (new List<double>(), new List<double>());
                var (batchesHidden, batchesShown) = (0L, 0L);
                for (var turn = 0; turn < Turns; turn++)
                {
                    // A batch and a picture drawn alone are one draw each. The total is read
                    // before, between and after the two halves of a turn, so that each half gets
                    // its own share.
                    var batches = host.Stage.PictureCounts.Batches + host.Stage.PictureCounts.Alone;
                    shown.AddRange(Frames(host, kind, hide: false));
                    var between = host.Stage.PictureCounts.Batches + host.Stage.PictureCounts.Alone;
                    hidden.AddRange(Frames(host, kind, hide: true));
                    (batchesShown, batchesHidden) = (batchesShown + between - batches, batchesHidden + host.Stage.PictureCounts.Batches + host.Stage.PictureCounts.Alone - between);
                }
                // A positive figure is time saved by hiding: medians of 9.40 ms shown and 8.10 ms
                // hidden print 1.30. The draws are averaged over the 160 frames of each way.
                lines.Add(FormattableString.Invariant(
                    $"{kind} {Median(shown) - Median(hidden):F2} ({(batchesShown - batchesHidden) / (double)(Turns * TurnFrames):F0} draws)"));
            }
            return "battle: the median frame is shorter by, in ms, with each kind hidden (and draws of pictures fewer by): " + string.Join(", ", lines);
        }

        /// <summary>
        /// Plays one turn and leaves every alpha it changed as it was saved. Only RunFrame is
        /// timed, not the search for nodes or the wait.
        /// </summary>
        static List<double> Frames(WindowHost host, string kind, bool hide)
        {
            var restore = new List<(Node Node, float Alpha)>();
            void Hide()
            {
                // Runs before each frame, so that nodes created since the last one are hidden too.
                // The saved alphas go back first: otherwise nodes hidden earlier would fail the
                // alpha test and drop out of the list with their alphas lost.
                restore.ForEach(pair => pair.Node.Alpha = pair.Alpha);
                restore.Clear();
                if (!hide)
                    return;
                foreach (var node in host.Stage.Root.Descendants().Where(node => Overdraw.Kind(node) == kind && node.Alpha > 0))
                {
                    restore.Add((node, node.Alpha));
                    node.Alpha = 0;
                }
            }
            var milliseconds = new List<double>();
            for (var frame = 0; frame < TurnFrames; frame++)
            {
                Hide();
                var started = Stopwatch.GetTimestamp();
                host.RunFrame();
                milliseconds.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
                host.WaitForNextFrame();
            }
            // The local function reads this parameter, so with it off the last call only restores.
            hide = false;
            Hide();
            return milliseconds;
        }

        /// <summary>
        /// Sorts the caller's own list, which must not be empty. Of an even count it takes the
        /// upper middle: index 80 of 160.
        /// </summary>
        static double Median(List<double> values)
        {
            values.Sort();
            return values[values.Count / 2];
        }
    }

    /// <summary>Which pictures share each atlas page, read from the engine's own tables: consecutive pictures of one page are one draw.</summary>
    static class Pages
    {
        const BindingFlags Hidden = BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance | BindingFlags.Public;

        /// <summary>
        /// The tables are reached by the names of their types, fields and properties in strings.
        /// Renaming one in the engine still compiles, but fails here when the report is run.
        /// </summary>
        public static string Described()
        {
            var engine = typeof(Stage).Assembly;
            // Owners are matched as objects, not by value, so that two rasters that compare equal
            // would still keep their own names.
            var names = new Dictionary<object, string>(ReferenceEqualityComparer.Instance);
            var rasters = (System.Collections.IDictionary)engine.GetType("Tessaroth.Engine.RasterCache")!.GetField("rasters", Hidden)!.GetValue(null)!;
            foreach (System.Collections.DictionaryEntry entry in rasters)
            {
                // A size of a sprite names its places, whether or not it still holds its pixels.
                foreach (var raster in (System.Collections.IEnumerable)entry.Value!)
                    names[raster] = $"{entry.Key}@{raster.GetType().GetProperty("Width", Hidden)!.GetValue(raster)}";
            }
            var atlas = engine.GetType("Tessaroth.Engine.AtlasPages")!;
            var pages = ((System.Collections.IList)atlas.GetField("pages", Hidden)!.GetValue(null)!).Cast<object>().ToList();
            var places = (System.Collections.IDictionary)atlas.GetField("places", Hidden)!.GetValue(null)!;
            // One list for each page, in the order of the pages, so that a page's index in one
            // serves for the other.
            var onPage = pages.Select(_ => new List<string>()).ToList();
            foreach (System.Collections.DictionaryEntry entry in places)
            {
                var key = entry.Key;
                var owner = key.GetType().GetProperty("Owner")!.GetValue(key)!;
                var level = key.GetType().GetProperty("Level")!.GetValue(key);
                var white = key.GetType().GetProperty("Whitened")!.GetValue(key) is true ? " white" : "";
                foreach (var place in (System.Collections.IEnumerable)entry.Value!)
                {
                    var page = place.GetType().GetProperty("Page", Hidden)!.GetValue(place)!;
                    // An entry reads as name@width/level, with white added for a whitened picture.
                    // An owner that is not among the rasters is shown as a question mark.
                    onPage[pages.IndexOf(page)].Add($"{(names.TryGetValue(owner, out var name) ? name : "?")}/{level}{white}");
                }
            }
            // Sorting the names makes the text independent of the order in which the dictionary
            // yields its places.
            return string.Join("\n", onPage.Select((list, index) => $"page {index}: {string.Join(", ", list.Order())}"));
        }
    }
}
