namespace Tessaroth.Server;

/// <summary>One product of a player's daily shop.</summary>
sealed record DailyOffer(Item Item, ECurrency Currency, int Price, bool IsSoldOut = false);
