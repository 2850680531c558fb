namespace Tessaroth.Rules.Economy;

/// <summary>A player's rank of one card (0 when it is not owned) and the spare copies towards the next.</summary>
public readonly record struct CardHolding(int Rank, int Copies);
