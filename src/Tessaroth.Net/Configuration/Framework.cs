namespace Tessaroth.Net;

/// <summary>Holds the server configuration for the whole run.</summary>
public static class Framework
{
    static ServerConfigs serverConfigs_ = new();

    /// <summary>Throws when the text is not a valid "server.json"; there is then no configuration.</summary>
    public static void Init(string configText, IEnumerable<ServerTypeOrName> serverTypes)
    {
        serverConfigs_ = new();
        serverConfigs_.InitServerTypes(serverTypes);
        serverConfigs_.LoadConfigFile(configText);
    }

    public static ServerConfigs GetServerConfigs() => serverConfigs_;
}
