using System.Diagnostics;

namespace Tessaroth.Journeys;

/// <summary>Taps, drags, types and goes back at random, and checks that the game always finds its way back to the lobby.</summary>
sealed class Monkey(Player player, int seed)
{
    // A request answers within this much of both clocks, or the game is stuck behind its loading overlay.
    const float LongestLoadingGameSeconds = 60;
    static readonly TimeSpan LongestLoadingRealTime = TimeSpan.FromSeconds(40);

    const float LongestWayHomeSeconds = 240;
    const int QuitOneIn = 20;
    static readonly TimeSpan LongestWayHomeRealTime = TimeSpan.FromSeconds(60);

    static readonly string[] Typed = ["Bo", "<color=red>x</color>", "名前テスト", "ثعلب", "  ", "1234567890123456789012345", "'; DROP TABLE x;--"];

    readonly Random random = new(seed);
    int tapsOnEnd;
    double loadingSince = double.NaN;
    readonly Stopwatch loadingReal = new();

    public int Actions { get; private set; }

    /// <summary>The screens and scenes that the monkey has been on.</summary>
    public SortedSet<string> Seen { get; } = [];

    /// <summary>Plays at random for this much game time, or until the monkey has told the game to quit.</summary>
    public void Play(float seconds)
    {
        for (var end = Time.Real + seconds; Time.Real < end && !player.Host.HasQuit; Actions++)
        {
            Act();
            player.Run(random.NextSingle() * 0.6f);
            Seen.Add(Scenes.ActiveName ?? "none");
            Seen.UnionWith(player.Shown.OfType<BaseUI>().Select(screen => screen.GetType().Name));
            WatchLoading();
        }
    }

    /// <summary>Goes back, closes, gives up and taps through until the lobby's battle button can be tapped.</summary>
    public void GoHome()
    {
        var deadline = Time.Real + LongestWayHomeSeconds;
        var real = Stopwatch.StartNew();
        while (!IsHome())
        {
            // Both clocks, since the way may lead through a login while the server is starting again.
            if (Time.Real > deadline && real.Elapsed > LongestWayHomeRealTime)
                throw new DriverException($"No way back to the lobby from {Scenes.ActiveName} (monkey seed {seed}).\nOn top: "
                    + string.Join(" | ", player.Shown.OfType<BaseUI>().Select(screen => screen.GetType().Name))
                    + $"; under the title's tap: {(player.Find("tapArea") is { } area ? Input.NodeAt(area.ToWorld(Vector2.Zero)) : null)}"
                    + $"; quit: {player.Host.HasQuit}\nLog: " + string.Join('\n', player.Host.Log.TakeLast(15)));

            if (player.Find("btnGiveUp") is { } giveUp && Player.CanTapNow(giveUp))
                player.Tap(giveUp.ToWorld(Vector2.Zero));
            else if (Scenes.ActiveName == SceneNames.Intro && player.Find<BaseUI>(screen => screen is not SceneIntro) == null
                && player.Find("tapArea") is { } title)
                player.Tap(title.ToWorld(Vector2.Zero));
            // A tap hurries the end along; a question that was open when the battle ended is left for the back key.
            else if (player.Find<uBattleManager>() is { HasEnded: true } && tapsOnEnd++ % 2 == 0)
                player.Tap(Vector2.Zero);
            else if (player.Find("tabBattle") is { } tab && Player.CanTapNow(tab))
                player.Tap(tab.ToWorld(Vector2.Zero));
            else
                player.Back();
            player.Run(0.5f);
            WatchLoading();
        }
    }

    void Act()
    {
        // Mostly stays, so that a life lasts long enough for the memory to tell.
        if (player.Find<uOKCancelDialog>() is { } question && question.lText.Text == "qEndGame".ToLocal() && random.Next(QuitOneIn) != 0)
        {
            player.Back();
            return;
        }

        var roll = random.Next(100);
        switch (roll)
        {
            case < 55 when Tappables() is { Count: > 0 } tappables:
                // At once, as a person would: waiting for it could wait for ever behind a dialog that has just come up.
                player.Tap(tappables[random.Next(tappables.Count)].ToWorld(Vector2.Zero));
                break;
            case < 70 when player.Find<uBattleManager>() is { bStarted: true } battle && battle.bm[0] is { } board:
                player.Drag([.. Enumerable.Range(0, random.Next(2, 9)).Select(_ => board.GetTilePos(random.Next(6), random.Next(5)))], 3);
                break;
            case < 78:
                player.Drag([RandomPoint(), RandomPoint()], random.Next(2, 8));
                break;
            case < 84 when player.Find<TextField>() is { } field && Player.CanTapNow(field):
                player.Type(field, Typed[random.Next(Typed.Length)]);
                if (random.Next(2) == 0)
                    player.Press(Key.Enter);
                break;
            case < 92:
                player.Back();
                break;
            default:
                player.Tap(RandomPoint());
                break;
        }
    }

    void WatchLoading()
    {
        if (player.Find<uLoading>() == null)
        {
            loadingSince = double.NaN;
            loadingReal.Reset();
            return;
        }

        if (double.IsNaN(loadingSince))
        {
            loadingSince = Time.Real;
            loadingReal.Restart();
        }
        else if (Time.Real - loadingSince > LongestLoadingGameSeconds && loadingReal.Elapsed > LongestLoadingRealTime)
        {
            throw new DriverException($"The loading overlay stays up in {Scenes.ActiveName} (monkey seed {seed}).");
        }
    }

    bool IsHome() => Scenes.ActiveName == SceneNames.Menu && !Scenes.IsLoading && player.Find<uLoading>() == null
        && player.Find("btnPVP") is { } battle && Player.CanTapNow(battle);

    List<Node> Tappables() => [.. player.Shown.Where(node => node is Button or Toggle && Player.CanTapNow(node))];


    Vector2 RandomPoint() => new((random.NextSingle() - 0.5f) * 1400, (random.NextSingle() - 0.5f) * 2500);
}
