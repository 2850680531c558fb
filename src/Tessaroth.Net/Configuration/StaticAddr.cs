namespace Tessaroth.Net;

/// <summary>A server's two endpoints in "server.json".</summary>
public sealed record StaticAddr(HostAddrJsonObj live, HostAddrJsonObj qa);
