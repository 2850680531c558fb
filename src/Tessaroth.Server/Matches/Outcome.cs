namespace Tessaroth.Server;

/// <summary>How a battle went for one of its players.</summary>
/// <param name="Records">Null when nothing is known of the play.</param>
sealed record Outcome(GameMode Mode, int[] Deck, WinCode WinCode, BattleEndCode EndCode, BattleRecords? Records);
