using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tessaroth.Net;

/// <summary>Where a server can be reached and how to recognise it: the content of its "endpoint.json".</summary>
/// <param name="ContentBaseAddress">Ends in a slash; the connect mode, a slash and a file name follow it.</param>
/// <param name="PublicKey">The DER-encoded SubjectPublicKeyInfo of the server's RSA key.</param>
public sealed partial record ServerEndpoint(string Host, int LivePort, int QaPort, string ContentBaseAddress, byte[] PublicKey)
{
    /// <exception cref="IOException">The file cannot be read.</exception>
    /// <exception cref="InvalidDataException">The file is not an endpoint file.</exception>
    public static ServerEndpoint Read(string path)
    {
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllBytes(path), Json.Default.ServerEndpoint)
                ?? throw new JsonException("It holds no object.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{path} is not an endpoint file. {error.Message}", error);
        }
    }

    public void Write(string path) =>
        AtomicFile.WriteAllBytes(path, JsonSerializer.SerializeToUtf8Bytes(this, Json.Default.ServerEndpoint));

    [JsonSerializable(typeof(ServerEndpoint))]
    [JsonSourceGenerationOptions(
        WriteIndented = true,
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true)]
    sealed partial class Json : JsonSerializerContext;
}
