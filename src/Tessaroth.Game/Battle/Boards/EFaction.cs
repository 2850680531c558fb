namespace Tessaroth.Game.Battle;

/// <summary>The two sides of the battle screen.</summary>
public enum EFaction { Mine, Enemy }
