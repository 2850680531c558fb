/*
 * Starts a local server in a temporary folder, loads it with bots and prints its answer times.
 * Measure logs the bots in one by one, then runs Fight for those who battle and Browse for the
 * others, side by side until the shared stopwatch reaches Duration. Both send their requests
 * through Time, which collects the samples that Run sorts into percentiles once the server is
 * gone.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Google.Protobuf;
using QarnProto.Game.Battle;
using QarnProto.Lobby.Battle;
using QarnProto.Lobby.Mail;
using QarnProto.Lobby.Ranking;
using QarnProto.Lobby.Shop;
using QarnProto.Lobby.Social;
using Tessaroth.Net;
using Tessaroth.Rules.Battle;
using GameMode = QarnProto.TypesBattle.Types.GameMode;
using WinCode = QarnProto.TypesBattle.Types.WinCode;

namespace Tessaroth.Tools;

/// <summary>Measures how long a server process takes to answer while half its players battle and the rest use the lobby.</summary>
sealed class BenchServer : ICommand
{
    const int Players = 200;
    /// <summary>
    /// Each battle takes two bots, so 100 of the 200 fight and 100 browse. Twice this number must
    /// not exceed Players, or taking the fighters from the list fails.
    /// </summary>
    const int Battles = 50;

    static readonly TimeSpan Duration = TimeSpan.FromSeconds(20);
    static readonly TimeSpan SampleInterval = TimeSpan.FromMilliseconds(150);
    /// <summary>
    /// The mean wait of a browsing bot between requests, not a fixed one.
    /// </summary>
    static readonly TimeSpan LobbyInterval = TimeSpan.FromMilliseconds(1000);

    static readonly IMessage[] LobbyRequests =
    [
        new MailBoxOpenReq(),
        new DailyShopProductListReq(),
        new FriendListReq(),
        new PlayerRankingListGetReq(),
        new ClanFilterSearchReq(),
        new TowerBattleEndReq { Floor = 1, WinCode = WinCode.Lose },
    ];

    /// <summary>
    /// The bots' tasks add to this at the same time, hence a concurrent collection, and an
    /// interlocked count for the drags.
    /// </summary>
    readonly ConcurrentBag<double> milliseconds = [];
    readonly Stopwatch running = new();
    int dragsPlayed;

    public string Name => "bench-server";

    public string Summary => $"Measures the server's answer times with {Players} players connected and {Battles} battles running.";

    public int Run(string[] args)
    {
        var home = Directory.CreateTempSubdirectory("tessaroth-bench-");
        var folder = new ServerFolder(home.FullName);
        // Started before the process is, so the reported time includes launching it.
        var starting = Stopwatch.StartNew();
        using var server = LocalServer.Start(home.FullName);
        try
        {
            LocalServer.WaitUntilReady(folder, server);
            Report("server_start_ms", starting.Elapsed.TotalMilliseconds);
            Measure(ServerEndpoint.Read(folder.EndpointFile)).GetAwaiter().GetResult();
        }
        finally
        {
            // The process must have ended before its folder is deleted, as it may still hold files
            // there. This also runs when the measurement fails.
            server.Kill();
            server.WaitForExit();
            home.Delete(recursive: true);
        }

        // The percentiles are picked by index: of 1000 samples, p50 is at index 500 and p99 at
        // index 990.
        var sorted = milliseconds.Order().ToArray();
        Report("server_requests", sorted.Length);
        Report("server_drags_played", dragsPlayed);
        Report("server_p50_ms", sorted[sorted.Length / 2]);
        Report("server_p99_ms", sorted[sorted.Length * 99 / 100]);
        return 0;
    }

    async Task Measure(ServerEndpoint endpoint)
    {
        List<Bot> bots = [];
        // Connecting and logging in happen before the stopwatch starts and do not go through Time,
        // so they are not in the samples.
        for (var i = 0; i < Players; i++)
        {
            bots.Add(await Bot.Connect(endpoint));
            await bots[i].LogIn();
        }

        var fighters = bots[..(2 * Battles)];
        foreach (var bot in fighters)
            await bot.AskForMatch(GameMode.Single);

        running.Start();
        await Task.WhenAll([.. fighters.Select(Fight), .. bots.Except(fighters).Select(Browse)]);
        bots.ForEach(bot => bot.Dispose());
    }

    /// <summary>Follows the battle as a game does, drags all the time, and ends a drag whenever it has a key.</summary>
    async Task Fight(Bot bot)
    {
        var core = bot.StartCore((await bot.EnterMatchedRoom()).Room);
        await bot.Next<BattleStartNfy>();
        // Battle time runs from the start notification, and the core is advanced to it in
        // milliseconds.
        var clock = Stopwatch.StartNew();
        while (running.Elapsed < Duration)
        {
            await Task.Delay(SampleInterval);
            bot.ReplayOtherDrags(core);
            core.UpdateTo((int)clock.ElapsedMilliseconds);
            await Time<IMessage>(bot, Bot.Sample(Random.Shared.Next(Board.xSize), Random.Shared.Next(Board.ySize)));
            if (core.myBd is not { keyCount: > 0, reservedLevelup: null or { boardUsed: true } } board)
                continue;

            var grid = Bot.Sorted(board.board);
            // The local board repeats the drag at the tick that the server settled on, not the one
            // sent, to stay in step with the server. A refused drag changes nothing locally.
            if (await Time<BattleUIInputRes>(bot, Bot.DragEnd(core.gameTick, grid)) is { SuccessUnit: { } accepted })
            {
                board.ProcessDrag((int)accepted.AdjustedTick, grid);
                Interlocked.Increment(ref dragsPlayed);
            }
        }

        if (bot.Take<BattleEndNfy>().Count > 0)
            throw new InvalidOperationException("A battle ended during the measurement, so the load was lighter than stated.");
    }

    async Task Browse(Bot bot)
    {
        while (running.Elapsed < Duration)
        {
            // A random wait from 0 to 2 seconds averages LobbyInterval and keeps the bots from
            // asking in unison.
            await Task.Delay(LobbyInterval * 2 * Random.Shared.NextDouble());
            await Time<IMessage>(bot, LobbyRequests[Random.Shared.Next(LobbyRequests.Length)]);
        }
    }

    /// <summary>
    /// Measures the full round trip as the bot sees it. A call that throws adds no sample.
    /// </summary>
    async Task<TResponse> Time<TResponse>(Bot bot, IMessage request) where TResponse : IMessage
    {
        var start = Stopwatch.GetTimestamp();
        var response = await bot.Call<TResponse>(request);
        milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        return response;
    }

    /// <summary>
    /// The invariant culture keeps the decimal point the same on all machines; 1.256 prints as 1.26
    /// and 3 as 3.
    /// </summary>
    static void Report(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name} {value:0.##}"));
}
