namespace Tessaroth.Rules.Battle;

/// <summary>The mode of a battle.</summary>
public enum EGame { None, PVP, Coop, Training, Tutorial, Tower, DeckTest }
