/*
 * Holds string settings in memory: they are read once at construction, and SaveIfChanged alone
 * writes them back. Set, Delete and Clear touch only the dictionary and raise a flag, without
 * which a save does nothing.
 */
using System.Text.Json;

namespace Tessaroth.Engine;

/// <summary>The file behind <see cref="Prefs"/>: one JSON object of strings. An unreadable file counts as empty.</summary>
sealed class SettingsFile(string path)
{
    readonly SortedDictionary<string, string> values = Read(path);
    bool changed;

    public string? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        // Compared before the store below, so setting an equal value again causes no write.
        changed |= Get(key) != value;
        values[key] = value;
    }

    public void Delete(string key) => changed |= values.Remove(key);

    public void Clear()
    {
        values.Clear();
        changed = true;
    }

    public void SaveIfChanged()
    {
        if (!changed)
            return;

        // Lowered before the write, so a failed save is only tried again after another change.
        changed = false;
        try
        {
            AtomicFile.WriteAllBytes(path, Serialize());
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"The settings could not be saved: {failure.Message}");
        }
    }

    byte[] Serialize()
    {
        using var bytes = new MemoryStream();
        // Disposing the writer flushes it into the stream, which must happen before ToArray copies
        // the bytes.
        using (var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
                json.WriteString(key, value);
            json.WriteEndObject();
        }

        return bytes.ToArray();
    }

    static SortedDictionary<string, string> Read(string path)
    {
        // InvalidOperationException covers valid JSON of the wrong shape, such as an array as root
        // or a number as value.
        try
        {
            return new(File.Exists(path) ? StringMap.Read(path) : [], StringComparer.Ordinal);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            EngineLog.Warning($"The settings could not be read and start afresh: {failure.Message}");
            return new(StringComparer.Ordinal);
        }
    }
}
