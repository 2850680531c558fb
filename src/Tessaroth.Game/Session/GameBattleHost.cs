/*
 * Answers the battle core's questions from the game's static state at the moment of each call and
 * caches nothing, so a change of player or tables shows at once. Calls in the other direction pass
 * battle events on to the counters, the connection, the resume file and the screens.
 */
namespace Tessaroth.Game.Session;

/// <summary>The battle core's view of the game around it: the player model, the tutorial, the session and the log.</summary>
public sealed class GameBattleHost : IBattleHost, IBattleLog
{
    public BattleTables Tables => GameContext.Data.Battle;

    public long? LocalPlayerId => PlayerContext.player.id;

    public uint NowSeconds => QarnDateTime.NowSecTime;

    public IBattleLog Log => this;

    /// <summary>
    /// A running tutorial with no current step also counts as Scripted, because null falls to the
    /// default arm.
    /// </summary>
    TutorialStage IBattleHost.Tutorial => !Tutorial.bInTutorial ? TutorialStage.None : Tutorial.GetCurrent()?.type switch
    {
        Tutorial.EType.spawnMob => TutorialStage.SpawnMob,
        Tutorial.EType.testGame => TutorialStage.TestGame,
        _ => TutorialStage.Scripted,
    };

    public EAttr[,] GetTutorialBoard() => Tutorial.GetBoard();

    public void OnFeat(BattleFeat feat, int amount) => FeatCounters.Count(PlayerFeatProgress.Instance, feat, amount, amount);

    public void OnLateDrag(int ticksLate)
    {
        PlayerContext.server?.DisconnectWithReconnect();
        Analytics.LogEvent("ErrorClient", ("ProcessDrag", ticksLate));
    }

    /// <summary>
    /// The argument is not used: ResumeFile saves through the static GameCore.SaveToFile.
    /// </summary>
    public void OnCheckpoint(GameCore core) => ResumeFile.Save();

    public void OnSnapshotInstalled()
    {
        uBattleManager.instance?.SetRubyCount();
        // Forget lets the caller go on without waiting for this task.
        Comm.BattleReadyContinue().Forget();
    }

    void IBattleLog.Debug(string format, params object?[] args) => QarnNet.Logger.Debug(format, args);

    void IBattleLog.Info(string format, params object?[] args) => QarnNet.Logger.Info(format, args);

    void IBattleLog.Error(string format, params object?[] args) => QarnNet.Logger.Error(format, args);
}
