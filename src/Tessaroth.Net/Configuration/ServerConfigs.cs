using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tessaroth.Net;

/// <summary>The entries of "server.json", by server type.</summary>
public sealed partial class ServerConfigs
{
    readonly Dictionary<string, uint> serverNameAndTypes_ = [];
    Dictionary<uint, ServerConfigJsonObj> configs_ = [];

    /// <summary>Writes entries as the text that <see cref="LoadConfigFile"/> reads.</summary>
    public static string ToConfigText(params ServerConfigJsonObj[] entries) =>
        JsonSerializer.Serialize(entries, ConfigJson.Default.ServerConfigJsonObjArray);

    public static ServerConfigJsonObj[] ParseConfigText(string configText) =>
        JsonSerializer.Deserialize(configText, ConfigJson.Default.ServerConfigJsonObjArray) is { } entries && !entries.Contains(null)
            ? entries
            : throw new JsonException("The server configuration is not an array of entries.");

    public void InitServerTypes(IEnumerable<ServerTypeOrName> serverTypes)
    {
        foreach (var (type, name) in serverTypes)
            serverNameAndTypes_.Add(name, type);
    }

    /// <summary>Throws for a text that is not an array of entries, and for two entries of one server type.</summary>
    public void LoadConfigFile(string configText) =>
        configs_ = ParseConfigText(configText).ToDictionary(entry => FindServerTypeFromName(entry.serverName));

    /// <returns>The name's type; 0 when it is not registered.</returns>
    public uint FindServerTypeFromName(string name) => serverNameAndTypes_.GetValueOrDefault(name);

    public ServerConfigJsonObj Find(uint type) =>
        configs_.GetValueOrDefault(type) ?? throw new QarnConnectorException($"InvalidServerType. {type}");

    [JsonSerializable(typeof(ServerConfigJsonObj[]))]
    [JsonSourceGenerationOptions(RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
    sealed partial class ConfigJson : JsonSerializerContext;
}
