namespace Tessaroth.Net;

/// <summary>An endpoint: a host name or address, and a port.</summary>
public readonly record struct HostAddr(string Host, int Port);
