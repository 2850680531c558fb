namespace Tessaroth.Net;

/// <summary>An endpoint as "server.json" writes it.</summary>
public sealed record HostAddrJsonObj(string host, int port);
