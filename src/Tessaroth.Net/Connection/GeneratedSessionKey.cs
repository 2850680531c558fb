namespace Tessaroth.Net;

/// <summary>A connection's key as the handshake carries it.</summary>
/// <param name="Key">Encrypted for the server, in base64; null when that failed.</param>
readonly record struct GeneratedSessionKey(string? Key, byte[] IV);
