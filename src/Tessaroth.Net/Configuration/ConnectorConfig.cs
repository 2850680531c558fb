namespace Tessaroth.Net;

/// <summary>What a connector needs: an entry of "server.json" with one of its endpoints chosen.</summary>
/// <param name="reconnectSecInterval">The wait after a drop, and after each failed attempt. Must not be 0.</param>
/// <param name="heartbeatExpireSecInterval">How long the server may be silent before the connection counts as lost.</param>
/// <param name="publicKey">The server's RSA key as a DER SubjectPublicKeyInfo.</param>
public sealed record ConnectorConfig(
    string serverName,
    HostAddr addr,
    ulong reconnectSecInterval,
    ulong heartbeatExpireSecInterval,
    byte[]? publicKey);
