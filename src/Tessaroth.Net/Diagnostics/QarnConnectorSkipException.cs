namespace Tessaroth.Net;

/// <summary>One received packet is dropped; the connection and its cipher chains are intact.</summary>
public sealed class QarnConnectorSkipException(string message) : Exception(message);
