namespace Tessaroth.Server;

/// <summary>What the realm knows of one connection.</summary>
sealed class Session(IPeer peer)
{
    public IPeer Peer => peer;

    /// <summary>The account that proved itself; it may have no player yet.</summary>
    public long? AccountId { get; set; }

    /// <summary>0 until a player is logged in.</summary>
    public long PlayerId { get; set; }

    public bool IsLoggedIn => PlayerId != 0;

    /// <summary>The guest account whose player the last login offered in place of the signed-in account's own.</summary>
    public long? OfferedGuestAccountId { get; set; }

    /// <summary>The hash of the token that admits this session to its clan's chat.</summary>
    public byte[]? ChatTokenHash { get; set; }

    public bool IsInClanChat { get; set; }

    public void LeaveClanChat() => (ChatTokenHash, IsInClanChat) = (null, false);
}
