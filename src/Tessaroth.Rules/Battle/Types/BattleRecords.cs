namespace Tessaroth.Rules.Battle;

/// <summary>What one side reports at the end of a battle.</summary>
public sealed record BattleRecords(int waveNum, int totalComboCount, int totalDragCount, int maxComboCount, AIArgs careerArgs);
