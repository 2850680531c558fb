/*
 * Stores what the battle core reports through IBattleHost, in call order, so that a test can
 * assert on it afterwards. Nothing is passed back except the tables, the local player and the
 * tutorial stage.
 */
using Tessaroth.Rules.Battle;
using Tessaroth.Rules.Data;

namespace Tessaroth.Rules.Tests.Battle;

/// <summary>A host with player 1 at the device, which notes what the core tells it.</summary>
sealed class RecordingHost(BattleTables tables) : IBattleHost
{
    public BattleTables Tables => tables;

    public long? LocalPlayerId => 1;

    public TutorialStage Tutorial { get; set; }

    public List<(BattleFeat, int)> Feats { get; } = [];

    public List<int> LateDrags { get; } = [];

    public List<EGameState> Checkpoints { get; } = [];

    public int SnapshotsInstalled { get; private set; }

    public void OnFeat(BattleFeat feat, int amount) => Feats.Add((feat, amount));

    public void OnLateDrag(int ticksLate) => LateDrags.Add(ticksLate);

    /// <summary>
    /// Copies the state out at once, since the core moves on after the call.
    /// </summary>
    public void OnCheckpoint(GameCore core) => Checkpoints.Add(core.state);

    public void OnSnapshotInstalled() => SnapshotsInstalled++;
}
