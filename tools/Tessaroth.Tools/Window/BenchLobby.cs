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

    public string Summary => "Frame time while scrolling the collection and a ranking (needs a display)";

    public int Run(string[] args)
    {
        GlCalls.IsCounting = true;
        using var home = new ScratchHome();
        using var host = home.OpenWindow();
        LoadLobby();
        Settle(host);

        GUIManager.Current.mainTab?.SetSelectedIndex((int)EPage.Card, fromStart: false);
        host.Costs.Reset();
        var milliseconds = Scroll(host, host.Stage.Root.Descendants<uCard>().Single());
        milliseconds.AddRange(Scroll(host, Utils.Instantiate(FullRanking)));
        Console.Error.WriteLine($"lobby scrolling: {host.Costs}");

        milliseconds.Sort();
        Console.WriteLine(FormattableString.Invariant($"lobby_frame_p50_ms {milliseconds[milliseconds.Count / 2]:F2}"));
        Console.WriteLine(FormattableString.Invariant($"lobby_frame_p99_ms {milliseconds[milliseconds.Count * 99 / 100]:F2}"));
        return 0;
    }

    internal static void LoadLobby()
    {
        Utils.InitLocale();
        GameContext.LoadGameData();
        foreach (var card in CardManager.cardStuffs)
            CardManager.SetCard(card.id, rank: 9, count: 10);
        Scenes.Register(SceneNames.Menu, () => new SceneRoot().With(scene => scene.Content.Add(new uMain())));
        Scenes.Load(SceneNames.Menu);
    }

    // The ranking screen's own rows, without the screen, which would ask a server for them.
    internal static PageFrame FullRanking()
    {
        List<User> users = [.. Enumerable.Range(1, RankedPlayers).Select(place =>
            new User(9000 + place, $"Player{place}") { trophies = 5000 - place, avatarId = place % CardManager.cardStuffs.Length })];
        var rows = users.Select(user => new LeaderboardItem().With(row => row.UpdateUI(user, users)));
        return Kit.Page("leaderboards", Kit.List(content: Kit.Column([.. rows])));
    }

    static void Settle(WindowHost host)
    {
        for (var frame = 0; frame < SettleFrames; frame++, host.WaitForNextFrame())
            host.RunFrame();
    }

    internal static List<double> Scroll(WindowHost host, Node screen)
    {
        Settle(host);
        var list = screen.Descendants<ScrollView>().Single(view => view is { IsActiveInTree: true, MaxOffset: > 0 });
        var milliseconds = new List<double>();
        for (var frame = -FramesEachWay; frame < FramesEachWay; frame++, host.WaitForNextFrame())
        {
            var started = Stopwatch.GetTimestamp();
            list.Offset = list.MaxOffset * (FramesEachWay - Math.Abs(frame)) / FramesEachWay;
            host.RunFrame();
            milliseconds.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }
        return milliseconds;
    }
}
