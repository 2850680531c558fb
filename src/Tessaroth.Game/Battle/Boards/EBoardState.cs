namespace Tessaroth.Game.Battle;

/// <summary>Where a board view stands between picking a tile up and the end of the cascade.</summary>
public enum EBoardState { None, Drag, DragEnd, InProcess }
