namespace Tessaroth.Server;

/// <summary>A battle against or with the AI, which the game runs by itself.</summary>
sealed record AiBattle(long OpponentId, GameMode Mode, int[] Deck);
