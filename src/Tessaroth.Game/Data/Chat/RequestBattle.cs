namespace Tessaroth.Game.Data;

/// <summary>A member's offer of a friendly battle, with their deck.</summary>
public sealed record RequestBattle(int[] cardId, EGame battleType);
