namespace Tessaroth.Net;

/// <summary>A decoded header.</summary>
/// <param name="BodySize">How many bytes follow on the wire. It comes from the peer and may exceed every limit.</param>
public readonly record struct PacketHeaderParams(PacketHeaderProp Prop, int BodySize);
