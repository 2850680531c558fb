namespace Tessaroth.Server;

/// <summary>A player's place in a clan.</summary>
sealed record Membership(long PlayerId, uint ClanId, ClanRole Role, uint JoinedAt)
{
    /// <summary>Managers decide who joins, and may expel plain members.</summary>
    public const ClanRole LowestManager = ClanRole.Staff;

    public bool IsManager => Role >= LowestManager;
}
