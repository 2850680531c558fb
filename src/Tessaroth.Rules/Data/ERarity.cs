namespace Tessaroth.Rules.Data;

/// <summary>The rarity of a card.</summary>
public enum ERarity { normal, rare, epic, legendary }
