using System.Text.Json.Nodes;
using Tessaroth.Rules.Data;

namespace Tessaroth.Rules.Tests;

/// <summary>The built-in game data with some of it replaced.</summary>
static class EditedData
{
    /// <param name="edits">Dotted paths and the JSON to put there, with single quotes; null removes the key.</param>
    public static GameData With(params (string Path, string? Json)[] edits)
    {
        var root = JsonNode.Parse(File.ReadAllText(Path.Combine(ContentFolder.Root, "data", GameData.FileName)))!;
        foreach (var (path, json) in edits)
        {
            var keys = path.Split('.');
            var parent = keys[..^1].Aggregate(root, (node, key) => node[key]!).AsObject();
            if (json is null)
                parent.Remove(keys[^1]);
            else
                parent[keys[^1]] = JsonNode.Parse(json.Replace('\'', '"'));
        }

        return GameData.Parse(root.ToJsonString());
    }
}
