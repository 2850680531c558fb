using System.Reflection;
using Tessaroth.Desktop;
using Tessaroth.Engine;
using Tessaroth.Game.Lobby;
using Tessaroth.Game.Ui;
using Tessaroth.Rules.Data;

namespace Tessaroth.Tools;

/// <summary>The game's peak resident memory in one window, after the crowded battle, the lobby's scrolling and a tour of its screens.</summary>
sealed class BenchMemory : ICommand
{
    const int FramesOnEachScreen = 30, BattleSeconds = 30;

    public string Name => "bench-memory";

    public string Summary => "Peak resident memory after a battle and a tour of the lobby (needs a display)";

    // With --steps, the resident memory after each step goes to stderr, to find the step that reaches the peak.
    static bool printsSteps;

    public int Run(string[] args)
    {
        printsSteps = args.Contains("--steps");
        using var home = new ScratchHome();
        using var host = home.OpenWindow();
        BenchBattle.LoadBattle();
        BenchBattle.Play(host, BattleSeconds);
        Step("battle");

        BenchLobby.LoadLobby();
        RunFrames(host, FramesOnEachScreen);
        GUIManager.Current.mainTab?.SetSelectedIndex((int)EPage.Card, fromStart: false);
        BenchLobby.Scroll(host, host.Stage.Root.Descendants<uCard>().Single());
        Step("cards scrolled");
        BenchLobby.Scroll(host, Utils.Instantiate(BenchLobby.FullRanking));
        Step("ranking scrolled");
        var shown = TourTheLobby(host);

        Console.WriteLine($"lobby_tour_screens {shown}");
        Console.WriteLine($"peak_rss_mb {PeakResidentBytes() >> 20}");
        return 0;
    }

    /// <summary>Shows each tab, then each screen template of the lobby in turn, as far as it opens without a server.</summary>
    static int TourTheLobby(WindowHost host)
    {
        foreach (var page in Enum.GetValues<EPage>())
        {
            GUIManager.Current.mainTab?.SetSelectedIndex((int)page, fromStart: false);
            RunFrames(host, FramesOnEachScreen);
            Step($"tab {page}");
        }

        var shown = 0;
        foreach (var template in ScreenTemplates())
        {
            try
            {
                var screen = GUIManager.Current.popupBase.AddChild(template);
                RunFrames(host, FramesOnEachScreen);
                Step(screen.GetType().Name);
                screen.Destroy();
                RunFrames(host, 2);
                shown++;
            }
            catch (Exception failure) when (failure is NullReferenceException or InvalidOperationException or ArgumentException)
            {
                // A screen that needs what an opener gives it is seen in the journeys instead.
            }
        }
        return shown;
    }

    static IEnumerable<Func<Node>> ScreenTemplates() =>
        typeof(uRef).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(property => property.PropertyType.IsGenericType && property.PropertyType.GetGenericTypeDefinition() == typeof(Func<>)
                && typeof(BaseUI).IsAssignableFrom(property.PropertyType.GetGenericArguments()[0]))
            .Select(property => (Func<Node>)property.GetValue(null)!);

    static void RunFrames(WindowHost host, int frames)
    {
        for (var frame = 0; frame < frames; frame++, host.WaitForNextFrame())
            host.RunFrame();
    }

    static void Step(string name)
    {
        if (printsSteps)
        {
            var managed = GC.GetGCMemoryInfo();
            Console.Error.WriteLine($"{name}: resident {Status("VmRSS:") >> 20} MB, peak {PeakResidentBytes() >> 20} MB, "
                + $"managed heap {managed.HeapSizeBytes >> 20} MB of {managed.TotalCommittedBytes >> 20} committed; {Pictures()}");
        }
    }

    // What the raster cache holds, read from its own table: pictures as pixels, as textures of their own, and on the atlas pages alone.
    static string Pictures()
    {
        const BindingFlags Hidden = BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance | BindingFlags.Public;
        var cache = typeof(Stage).Assembly.GetType("Tessaroth.Engine.RasterCache")!;
        var (pixels, textures, alone) = (0L, 0L, 0L);
        foreach (System.Collections.DictionaryEntry entry in (System.Collections.IDictionary)cache.GetField("rasters", Hidden)!.GetValue(null)!)
        {
            foreach (var raster in (System.Collections.IEnumerable)entry.Value!)
            {
                var type = raster.GetType();
                var bytes = (long)type.GetProperty("Bytes", Hidden)!.GetValue(raster)!;
                if (type.GetProperty("IsOnPagesOnly", Hidden)!.GetValue(raster) is true)
                    alone += bytes;
                else if (type.GetProperty("Shown", Hidden)!.GetValue(raster) is SkiaSharp.SKImage shown)
                    (pixels, textures) = shown.IsTextureBacked ? (pixels, textures + bytes) : (pixels + bytes, textures);
            }
        }

        return $"pictures as pixels {pixels >> 20} MB, as textures {textures >> 20} MB, on the pages alone {alone >> 20} MB";
    }

    /// <summary>The high-water mark of the resident set, as the kernel keeps it.</summary>
    static long PeakResidentBytes() => Status("VmHWM:");

    static long Status(string field)
    {
        var line = File.ReadLines("/proc/self/status").First(entry => entry.StartsWith(field, StringComparison.Ordinal));
        var kilobytes = line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1];
        return long.Parse(kilobytes, System.Globalization.CultureInfo.InvariantCulture) * 1024;
    }
}
