namespace Tessaroth.Rules.Battle;

/// <summary>The kind of an area effect on a path.</summary>
public enum EBoardObject { Curse, Wall, Slow }
