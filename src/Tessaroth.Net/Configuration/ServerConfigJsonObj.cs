namespace Tessaroth.Net;

/// <summary>One entry of "server.json".</summary>
/// <param name="publicKey">The server's RSA key as a DER SubjectPublicKeyInfo; base64 in the text.</param>
public sealed record ServerConfigJsonObj(
    string serverName,
    StaticAddr? addr = null,
    ulong reconnectSecInterval = 0,
    ulong heartbeatExpireSecInterval = 0,
    byte[]? publicKey = null);
