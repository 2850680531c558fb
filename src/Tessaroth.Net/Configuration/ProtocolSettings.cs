namespace Tessaroth.Net;

/// <summary>The build settings on which client and server must agree. Neither is a secret.</summary>
public static class ProtocolSettings
{
    /// <summary>The <c>sysKey</c> of every handshake.</summary>
    public const uint HandshakeConstant = 0x54455353;

    /// <summary>Any 32 lower-case hexadecimal digits; choose new ones when the schema changes incompatibly.</summary>
    public const string Version = "7c1e5a90d3b84f26a1c09e47b5d2683f";
}
