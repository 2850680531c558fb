namespace Tessaroth.Net;

/// <summary>The number that ties a response to its request.</summary>
public readonly record struct MessageId(uint Id);
