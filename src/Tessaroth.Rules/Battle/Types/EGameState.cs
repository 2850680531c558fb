namespace Tessaroth.Rules.Battle;

/// <summary>The phase of a battle.</summary>
public enum EGameState { None, ReadyGame, ReadyContineu, ReadyWave, Wave, ReadyBoss, Boss }
