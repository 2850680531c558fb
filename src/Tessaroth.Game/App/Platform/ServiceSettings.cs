using System.Text.Json;

namespace Tessaroth.Game.App.Platform;

/// <summary>The keys and ids that the outside services know this game by, from "services.json". They are never logged.</summary>
static class ServiceSettings
{
    public static string Get(string name)
    {
        using var settings = JsonDocument.Parse(Resources.Text("data/services.json") ?? "{}");
        return settings.RootElement.TryGetProperty(name, out var value) ? value.GetString() ?? "" : "";
    }
}
