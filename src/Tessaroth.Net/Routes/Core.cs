using Tessaroth.Net;

namespace QarnProto;

/// <summary>Identifies the schema to the server at login.</summary>
public static class Core
{
    public static string GetVersion() => ProtocolSettings.Version;
}
