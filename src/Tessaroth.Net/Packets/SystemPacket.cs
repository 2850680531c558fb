using Google.Protobuf;

namespace Tessaroth.Net;

/// <summary>A handshake, heartbeat or disconnect notice: one plain message and nothing else.</summary>
public sealed class SystemPacket(PacketType packetType, IMessage message) : PacketBase(packetType, message.CalculateSize(), message);
