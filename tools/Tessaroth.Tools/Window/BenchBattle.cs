using System.Diagnostics;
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
    const int WarmUpSeconds = 8, MeasuredSeconds = 30;
    const int MonstersOnEachRoad = 16, CardLevel = 40, AICombos = 7;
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
        Play(host, WarmUpSeconds);
        var (load, pictures) = (ProcessLoad.Start(), host.Stage.PictureCounts);
        host.Costs.Reset();
        var (milliseconds, bytes) = Play(host, MeasuredSeconds);
        var cpu = load.Percent();
        var (alone, batched, batches) = host.Stage.PictureCounts;
        var frames = Math.Max(1, host.Costs.Frames);
        Console.Error.WriteLine($"battle: {host.Costs}; a frame: {(alone - pictures.Alone) / frames} sprites alone, "
            + $"{(batched - pictures.Batched) / frames} batched in {(batches - pictures.Batches) / frames} batches");
        if (GameCore.instance is not { gameEnd: false, state: EGameState.Wave, myBd.dragCount: > 0 })
            throw new InvalidOperationException("The wave did not run as it was staged.");

        milliseconds.Sort();
        Console.WriteLine(FormattableString.Invariant($"battle_frame_p50_ms {milliseconds[milliseconds.Count / 2]:F2}"));
        Console.WriteLine(FormattableString.Invariant($"battle_frame_p99_ms {milliseconds[milliseconds.Count * 99 / 100]:F2}"));
        Console.WriteLine($"battle_alloc_bytes_per_frame {bytes / milliseconds.Count}");
        Console.WriteLine(FormattableString.Invariant($"battle_cpu_pct {cpu:F0}"));
        return 0;
    }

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
        GameCore.coreToLoad = new GameCore { gameInfo = info };
        foreach (var card in GameCore.coreToLoad.bd.SelectMany(board => board.cards))
            card.levelAdd = CardLevel;
        Scenes.Register(SceneNames.GameNormal, () => new BattleScene(EGame.PVP));
        Scenes.Load(SceneNames.GameNormal);
    }

    static GamePlayer Side(PlayerProfile profile, int[] deck) =>
        new() { profile = profile, deck = deck, deckRank = [8, 8, 8, 8, 8], randSeed = (int)profile.id };

    /// <returns>Each frame's time from input to presentation, and all that the frames allocated on the main thread.</returns>
    internal static (List<double> Milliseconds, long Bytes) Play(WindowHost host, int seconds)
    {
        var (milliseconds, bytes) = (new List<double>(), 0L);
        var hand = new SolverHand(host.Stage.Input);
        for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < seconds || hand.IsDragging; host.WaitForNextFrame())
        {
            var (started, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            host.RunFrame();
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            milliseconds.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);

            if (uBattleManager.instance is not { bStarted: true } battle)
                continue;
            Array.ForEach(battle.bd, KeepCrowded);
            hand.Play(battle.bm[0]);
        }
        return (milliseconds, bytes);
    }

    static void KeepCrowded(Board board)
    {
        board.life = 3;
        if (board.keyCount < 2)
            board.keyCount = 2;
        // Sent back before it leaks, a monster that is too tough to die keeps the road full.
        foreach (var monster in board.monsters.Where(monster => monster.pos > LastSpawnPos))
            monster.pos = 0;
        for (var count = board.monsters.Count + board.newMonsters.Count; count < MonstersOnEachRoad; count++)
            board.SpawnMonster((EMonster)(count % 4), board.core.gameTick, Random.Shared.Next(LastSpawnPos), ESpawnMonster.normal);
    }
}
