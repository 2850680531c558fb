namespace Tessaroth.Net;

/// <summary>A failure of the transport, named by a short text such as "Disconnected".</summary>
public sealed class QarnConnectorException(string message) : Exception(message);
