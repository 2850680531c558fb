using System.Text.Json;

namespace Tessaroth.Engine;

/// <summary>Reads a JSON object of strings, without the serialiser's start-up cost.</summary>
static class StringMap
{
    public static Dictionary<string, string> Read(string path)
    {
        using var file = File.OpenRead(path);
        using var json = JsonDocument.Parse(file);
        var map = new Dictionary<string, string>();
        foreach (var property in json.RootElement.EnumerateObject())
            map[property.Name] = property.Value.GetString() ?? "";
        return map;
    }
}
