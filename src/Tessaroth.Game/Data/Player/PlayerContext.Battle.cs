namespace Tessaroth.Game.Data;

public static partial class PlayerContext
{
    /// <summary>The opponent's drag samples that have arrived and are not yet replayed.</summary>
    public static List<Drag> oppDragList { get; } = [];

    /// <summary>The player's drag samples that are not yet sent.</summary>
    public static List<Drag> myDragList { get; } = [];

    /// <summary>False while the tutorial's scripted battle runs, whose drags go nowhere.</summary>
    public static bool bWithServer { get; set; } = true;

    public static bool isAIBattle => AnyBattle(info => info.IsAIBattle);
    public static bool isTower => AnyBattle(info => info.IsTower);
    public static bool isClientOnly => isAIBattle || isTower;
    public static bool isTowerOneKey => isTower && TowerManager.curTowerOneKey != null;
    public static bool isTowerNormal => isTower && TowerManager.curTowerNormal != null;

    public static void OnBattleMatchReqCanceled() => onBattleMatchReqCanceled?.Invoke();

    public static void BattlePushDrag(Drag drag)
    {
        myDragList.Add(drag);
        SendQueuedDrags();
    }

    /// <summary>Completes with the tick at which the drag takes effect, or -1 when the server refused it or did not answer.</summary>
    public static Task<int> BattleDragEnd(int tick, EAttr[,] board)
    {
        if (myDragList.Count > 0)
            SendQueuedDrags();
        return Comm.BattleDragEnd(tick, board);
    }

    static void SendQueuedDrags()
    {
        List<Drag> samples = [.. myDragList];
        myDragList.Clear();
        Comm.BattleSendDrag(samples).Forget();
    }

    /// <summary>Asks the battle being set up, then the one that is running.</summary>
    static bool AnyBattle(Func<GameInfo, bool> test) =>
        (GameCore.coreToLoad?.gameInfo is { } loading && test(loading))
        || (GameCore.instance.gameInfo is { } running && test(running));
}
