using Tessaroth.Rules.Data;

namespace Tessaroth.Rules.Battle;

/// <summary>What a battle needs from the program around it. Everything but the tables is optional.</summary>
public interface IBattleHost
{
    /// <summary>Read when a core is created and again when it is set up; a running battle keeps the tables it began with.</summary>
    BattleTables Tables { get; }

    /// <summary>The user id of the player at this device; null where nobody is local, as on a server.</summary>
    long? LocalPlayerId => null;

    /// <summary>The server clock, in epoch seconds.</summary>
    uint NowSeconds => 0;

    TutorialStage Tutorial => TutorialStage.None;

    IBattleLog? Log => null;

    /// <summary>A new grid with the tiles that a <see cref="EGame.Tutorial"/> battle starts from.</summary>
    EAttr[,] GetTutorialBoard() => Tiles.NewGrid();

    /// <summary>The local player did something that quests and the career count. Never called in the tutorial or the tower.</summary>
    void OnFeat(BattleFeat feat, int amount)
    {
    }

    /// <summary>A drag came too late to land in the same step as on the other phone; only re-entering the battle mends that.</summary>
    void OnLateDrag(int ticksLate)
    {
    }

    /// <summary>A co-op battle with the AI has reached a pause: the moment to write the resume file.</summary>
    void OnCheckpoint(GameCore core)
    {
    }

    /// <summary><see cref="GameCore.LoadSnapshot"/> has installed the other phone's core, which now waits frozen.</summary>
    void OnSnapshotInstalled()
    {
    }
}
