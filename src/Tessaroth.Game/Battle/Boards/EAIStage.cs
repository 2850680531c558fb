namespace Tessaroth.Game.Battle;

/// <summary>Where the AI opponent stands in its turn.</summary>
public enum EAIStage { WaitKey, Solving, DoMove, MoveDone }
