namespace Tessaroth.Server;

/// <summary>How a battle went for one of its players.</summary>
/// <param name="Records">Null when nothing is known of the play.</param>
/// <param name="Feats">What the player's phone counted as it played; null when the records tell all.</param>
sealed record Outcome(
    GameMode Mode, int[] Deck, WinCode WinCode, BattleEndCode EndCode, BattleRecords? Records, FeatTally? Feats = null);
