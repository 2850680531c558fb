/*
 * Steps that take a player through login, shop and battle by calling the game's flows directly,
 * while bare scene roots stand in for the real screens. OpenEmptyLobby comes first, since it
 * registers those scenes; StartLoggedIn adds the login. Flows then go through Finish, which runs
 * the game until the task completes and closes popups on the way, noting dialog texts in Dialogs.
 * Succeed and AssertLastDialog read that list, which nothing here clears, so its last entry may
 * stem from an earlier flow.
 */
using System.Runtime.CompilerServices;

namespace Tessaroth.Journeys;

/// <summary>Steps for driving the flows directly, in empty scenes, against the real server.</summary>
static class SessionSteps
{
    public static readonly int[] StarterDeck = [0, 1, 2, 3, 4];

    /// <summary>The texts of the dialogs that <see cref="Finish"/> has closed.</summary>
    public static List<string> Dialogs { get; } = [];

    public static Server Session => PlayerContext.server!;

    public static void OpenEmptyLobby(this Player player)
    {
        // The battle scenes are registered along with the lobby's, because a match that is found
        // leads into one of them.
        foreach (var name in new[] { SceneNames.Intro, SceneNames.Menu, SceneNames.GameNormal, SceneNames.GameCoop })
            Scenes.Register(name, () => new SceneRoot());
        player.WaitForScene(SceneNames.Intro);
        Scenes.Load(SceneNames.Menu);
        player.WaitForScene(SceneNames.Menu);
        player.Await(ServerLocator.Apply());
    }

    public static void StartLoggedIn(this Player player)
    {
        player.OpenEmptyLobby();
        player.LogInByFlow();
    }

    public static void LogInByFlow(this Player player) => player.Succeed(PlayerContext.InitAndLogin(inTutorial: false));

    public static void LogInAgain(this Player player)
    {
        Session.DisconnectWithoutReconnect();
        player.LogInByFlow();
    }

    /// <summary>
    /// The dump is taken first, as the new login fills the model again from the server; a
    /// difference means the device had counted something otherwise. The player is left on a new
    /// connection.
    /// </summary>
    public static void AssertServerAgrees(this Player player)
    {
        var before = ModelDump.Take();
        player.LogInAgain();
        ModelDump.AssertSameAs(before);
    }

    /// <summary>
    /// Compares only the name, so it returns at once if such a scene is already active and does not
    /// notice a reload.
    /// </summary>
    public static void WaitForScene(this Player player, string name) => player.WaitUntil(() => Scenes.ActiveName == name, name);

    /// <summary>Runs a flow to its end, closing whatever it opens.</summary>
    public static T Finish<T>(this Player player, Task<T> flow, [CallerArgumentExpression(nameof(flow))] string what = "")
    {
        // DismissPopups stands first so that it runs at every check: a flow may be waiting for the
        // very popup that it closes.
        player.WaitUntil(() => DismissPopups() && flow.IsCompleted, what);
        // The task is complete here, so this does not block, and a failed flow throws its own
        // exception, not an AggregateException.
        return flow.GetAwaiter().GetResult();
    }

    /// <summary>
    /// Passes the caller's expression on, as Finish would otherwise capture just "flow". The
    /// message is built after Finish has run, so it can quote a dialog from this flow.
    /// </summary>
    public static void Succeed(this Player player, Task<bool> flow, [CallerArgumentExpression(nameof(flow))] string what = "") =>
        Assert.True(player.Finish(flow, what), $"{what} failed: {Dialogs.LastOrDefault()}");

    public static void AssertLastDialog(uint? code) => Assert.Equal(code.ToRCStr(), Dialogs.LastOrDefault());

    public static ShopItem Offer(EShop shop, Predicate<ShopItem> which) => ShopManager.Section(shop).Find(which)!;

    public static void Buy(this Player player, ShopItem offer, int count = 1) =>
        Assert.Equal(Total.OK, player.Finish(Comm.BuyItem(offer, count)).resultCode);

    /// <summary>Leaves a paid purchase in the store, as a game that quit before the server answered does.</summary>
    public static string LeavePending(ShopItem offer)
    {
        // The name holds all there is, a fresh GUID and the sku around "@", so two pending
        // purchases of one offer do not collide.
        var file = Path.Combine(Device.DataPath, "test-store", $"{Guid.NewGuid():N}@{offer.sku}");
        AtomicFile.WriteAllText(file, "");
        return file;
    }

    public static void Redeem(this Player player, ShopItem offer)
    {
        var pending = LeavePending(offer);
        player.WaitUntil(() => IAP.instance.GetPrice(offer.sku) is not null);
        player.Succeed(Comm.RestoreIAP());
        // The file's disappearance is the proof that the restore took the purchase up.
        Assert.False(File.Exists(pending), Dialogs.FirstOrDefault());
    }

    public static void GetRich(this Player player)
    {
        player.Redeem(ShopManager.Section(EShop.Crystal)[^1]);
        player.Buy(ShopManager.Section(EShop.Coin)[^1]);
    }

    /// <summary>Asks for a match, is given the AI, and starts that battle as the battle screen does.</summary>
    public static GameCore StartAIBattle(this Player player, EGame mode)
    {
        player.Succeed(Comm.BattleMatchStart(mode, StarterDeck));
        // Both are needed: the core that is to be loaded and the scene of its mode.
        player.WaitUntil(() => GameCore.coreToLoad is not null && Scenes.ActiveName == SceneNames.BattleOf(mode));
        Comm.ProcessRoomEnter();
        GameCore.Reset();
        GameCore.instance.StartGame();
        ResumeFile.Save();
        return GameCore.instance;
    }

    /// <summary>Plays some seconds of a battle on the device, dragging whenever there is a key.</summary>
    public static void PlayFor(this GameCore core, int seconds)
    {
        const int SecondsPerDrag = 5;
        // Time is rounded up to whole steps: 12 seconds give steps at 0, 5 and 10, so 15 are
        // played, with at most one drag in each.
        for (var second = 0; second < seconds && !core.gameEnd; second += SecondsPerDrag)
        {
            if (core.myBd.keyCount > 0)
                core.myBd.ProcessDrag(core.gameTick, Solve(core.myBd).Grid);
            core.Update(SecondsPerDrag);
        }
    }

    /// <summary>
    /// The drags are stamped with the core's present tick, so use the solution before the core
    /// moves on.
    /// </summary>
    public static (List<Drag> Path, EAttr[,] Grid) Solve(Board board)
    {
        var (path, grid) = (new AISolve().SolveNow(board.board, maxCombo: 4).ToDrags(board.core.gameTick), Tiles.NewGrid());
        board.CheckDrag(path, grid);
        return (path, grid);
    }

    static bool DismissPopups()
    {
        // The list is copied because destroying a popup may change the children being enumerated.
        foreach (var popup in GUIManager.Current.popupBase.Children.OfType<BaseUI>().ToList())
        {
            if (popup is uLoading or Toast)
                continue;
            if (popup is uOKCancelDialog dialog)
                Dialogs.Add(dialog.lText.Text);
            (popup as uGetItem)?.tsc.TrySetResult(true);
            (popup as uBoxOpen)?.tsc.TrySetResult(true);
            popup.Destroy();
        }
        return true;
    }
}
