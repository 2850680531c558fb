namespace Tessaroth.Net;

/// <summary>A request that waits for its response.</summary>
public readonly record struct SentMessage(MessagePacket reqPacket_);
