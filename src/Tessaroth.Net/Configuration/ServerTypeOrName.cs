namespace Tessaroth.Net;

/// <summary>A kind of server that the game knows: its id, and its name in "server.json".</summary>
public readonly record struct ServerTypeOrName(uint Type, string Name);
