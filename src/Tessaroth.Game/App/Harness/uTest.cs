/*
 * Holds the operations behind the harness buttons. The snapshot pair works on the running battle
 * and refuses with a toast outside one; the others open popups, rank-up screens and game endings
 * with made-up data, or drive the network warning and the connection. Some of them change live
 * state on the way, such as a card's rank or the current game info.
 */
using System.Diagnostics;

namespace Tessaroth.Game.App;

/// <summary>The developer's buttons for trying screens and snapshots by hand. They lie over every scene when asked for with --harness.</summary>
public sealed partial class uTest : Node
{
    /// <summary>
    /// Index 0 has no constant: it falls to the default arm of ShowGameEnd and is a win. CoopEnding
    /// must stay the highest index, because the layout derives its number of buttons from it.
    /// </summary>
    const int LossEnding = 1, DrawEnding = 2, CoopEnding = 3;

    static string SnapshotFile => Path.Combine(Device.DataPath, "savedat.dat");

    public static void SaveSnapshot()
    {
        if (!IsInBattle())
            return;

        var stopwatch = Stopwatch.StartNew();
        GameCore.SaveToFile(SnapshotFile);
        EngineLog.Info($"Snapshot Time:{stopwatch.ElapsedMilliseconds}ms");
    }

    public static void LoadSnapshot()
    {
        if (!IsInBattle())
            return;
        // A null core ends here with a toast, before any of the running battle's state is touched.
        if (GameCore.LoadFromFile(SnapshotFile) is not { } core)
        {
            GUIManager.ShowToast("harness.noSnapshot".ToLocal());
            return;
        }

        // The loaded core is published in the statics before Reset, so that it is in place for
        // whatever Reset sets going, and is unfrozen only afterwards.
        GameCore.bContinue = true;
        GameCore.coreToLoad = core;
        GameCore.Reset();
        core.Unfreeze();
    }

    public static void OnTestClick() => Utils.ShowItemBought(null, [new Item(EItemType.emoji, 6, 23)], null).Forget();

    public static void ShowItemPopup()
    {
        int[] cardIds = [12, 24, 25, 48];
        Utils.ShowBoxOpen(0, "test", [new Item(EItemType.coin, 0, 100), .. cardIds.Select(id => new Item(EItemType.card, id, 1))]).Forget();
    }

    public static void ShowRankUp(Func<uRankUp> template)
    {
        // The card is changed in CardManager, not just on screen: card 1 goes to rank 7 and keeps
        // its count.
        const int CardId = 1;
        CardManager.SetCard(CardId, rank: 7, CardManager.GetCardCount(CardId));
        Utils.Instantiate(template).cardId = CardId;
    }

    public static void ShowUserRankup() => Utils.Instantiate(uRef.ArenaUp);

    public static void ShowUserRankdown() => Utils.Instantiate(uRef.ArenaDown);

    public static void ShowGameEnd(int index)
    {
        // Needs a GameCore.instance and overwrites its gameInfo, with the local player on both
        // sides. Index 3 gives a coop game and, through the default arm below, a win.
        GameCore.instance.gameInfo = new GameInfo
        {
            gameType = index == CoopEnding ? EGame.Coop : EGame.None,
            player1 = new GamePlayer { user = PlayerContext.player },
            player2 = new GamePlayer { user = PlayerContext.player },
        };
        Utils.Instantiate(uRef.GameEnd).be = new Server.CSBattleEnd
        {
            result = index switch { LossEnding => EBattleResult.Lose, DrawEnding => EBattleResult.Draw, _ => EBattleResult.Win },
            rewardBP = 11,
            rewardTrophy = 13,
            rewardCoin = 12,
        };
    }

    public static void ShowWifi() => GUIManager.ShowNetworkPoor();

    public static void HideWifi() => GUIManager.HideNetworkPoor();

    public static void Disconnect() => PlayerContext.server?.DisconnectWithReconnect();

    /// <summary>
    /// Besides answering, it tells the user why nothing happens, so callers just return on false.
    /// </summary>
    static bool IsInBattle()
    {
        var inBattle = SceneNames.IsBattle(Scenes.ActiveName);
        if (!inBattle)
            GUIManager.ShowToast("harness.needsBattle".ToLocal());
        return inBattle;
    }
}
