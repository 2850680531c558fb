using System.Text.Json;

namespace Tessaroth.Rules.Data;

/// <summary>
/// The reading rules of game data: an absent field of a row is its type's zero, while an absent section, table or setting
/// fails the load with an <see cref="InvalidDataException"/> that names it.
/// </summary>
public static class JsonReading
{
    /// <summary>The value at a path of object keys, all of which must be present.</summary>
    public static JsonElement Required(this JsonElement element, [DataField] params ReadOnlySpan<string> path)
    {
        foreach (var key in path)
            element = element.Optional(key) ?? throw new InvalidDataException($"The game data has no \"{string.Join('.', path)}\".");
        return element;
    }

    public static JsonElement? Optional(this JsonElement element, [DataField] string key) =>
        element.ValueKind == JsonValueKind.Object && element.TryGetProperty(key, out var value)
        && value.ValueKind != JsonValueKind.Null
            ? value
            : null;

    /// <summary>The entries of the required array at a path.</summary>
    public static IEnumerable<JsonElement> Rows(this JsonElement element, [DataField] params ReadOnlySpan<string> path) =>
        element.Required(path) is { ValueKind: JsonValueKind.Array } array
            ? array.EnumerateArray()
            : throw new InvalidDataException($"\"{string.Join('.', path)}\" in the game data is not an array.");

    /// <summary>A required array, with each row read into a record.</summary>
    public static IReadOnlyList<T> Table<T>(this JsonElement element, [DataField] string key, Func<JsonElement, T> readRow) =>
        [.. element.Rows(key).Select(readRow)];

    /// <summary>A fraction is cut toward zero.</summary>
    public static int AsInt(this JsonElement number) => (int)number.GetDouble();

    public static int Int(this JsonElement row, [DataField] string key) => row.Optional(key)?.AsInt() ?? 0;

    public static float Float(this JsonElement row, [DataField] string key) => row.Optional(key)?.GetSingle() ?? 0;

    public static bool Bool(this JsonElement row, [DataField] string key) => row.Optional(key)?.GetBoolean() ?? false;

    public static string Text(this JsonElement row, [DataField] string key) => row.Optional(key)?.GetString() ?? "";
}
