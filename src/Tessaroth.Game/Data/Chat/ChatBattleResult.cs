namespace Tessaroth.Game.Data;

/// <summary>How a clan battle ended, seen from the message's sender, whose cards are the first deck.</summary>
public sealed record ChatBattleResult(User targetUser, EGame gameType, int[] deck1, int[] deck2, EBattleResult result, int waveNum);
