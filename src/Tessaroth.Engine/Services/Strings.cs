namespace Tessaroth.Engine;

/// <summary>The string tables <c>strings/TABLE.LANGUAGE.json</c>.</summary>
public static class Strings
{
    static readonly Dictionary<(string Table, string Language), Dictionary<string, string>> tables = [];

    /// <summary>The language as the tables' file names spell it.</summary>
    public static string Language { get; set; } = "english";

    /// <returns>The text; for a missing key, which is reported, the key itself.</returns>
    public static string Get([TextTable] string table, [TextKey] string key)
    {
        if (Find(table, key) is { } text)
            return text;

        EngineLog.Missing("string", $"{table}.{Language} {key}");
        return key;
    }

    /// <summary>As <see cref="Get"/>, for a key that need not exist.</summary>
    public static string? Find(string table, string key)
    {
        if (!tables.TryGetValue((table, Language), out var texts))
        {
            texts = Resources.Locate($"strings/{table}.{Language}.json") is { } file ? StringMap.Read(file) : [];
            tables[(table, Language)] = texts;
        }

        return texts.GetValueOrDefault(key);
    }
}
