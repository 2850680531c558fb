namespace Tessaroth.Server;

/// <summary>One player's place in a room.</summary>
sealed class Seat(Contender contender)
{
    public Contender Contender => contender;

    public long PlayerId => contender.Id;

    /// <summary>Admits this player as often as they come back. It lives no longer than the room, and never on disk.</summary>
    public string Token { get; } = Secrets.Token();

    public SeatState State { get; set; }

    public bool IsReentering => State is SeatState.AwaitingSnapshot or SeatState.Restoring;

    /// <summary>Set when the battle is over.</summary>
    public BattleResult? Result { get; set; }

    /// <summary>Whether the player's game holds the reward already, from the result itself or from a later login.</summary>
    public bool KnowsReward { get; set; }
}
