/*
 * Turns JSON text into a tree whose nodes keep their line numbers, counted from one. Parse records
 * the byte offset at which each line starts, then passes a Utf8JsonReader to Read, which calls
 * itself for nested values and leaves the reader on the last token of the value it read. LineOf
 * maps the reader's byte offsets back to lines.
 */
using System.Text;
using System.Text.Json;

namespace Tessaroth.Tools.Lint;

/// <summary>A JSON value with the line that it starts on, so that a message can point into the file.</summary>
sealed class JsonTree
{
    public JsonValueKind Kind { get; private init; }
    public int Line { get; private init; }

    /// <summary>An object's members in the order of the file, each with the line of its name.</summary>
    public List<(string Name, int Line, JsonTree Value)> Members { get; } = [];

    /// <summary>
    /// An array's elements in order; empty for other kinds.
    /// </summary>
    public List<JsonTree> Items { get; } = [];

    /// <summary>A string's value, or a number's text.</summary>
    public string Text { get; private init; } = "";

    /// <summary>
    /// Null when no member has the name, because Find then gives a default tuple. Where a name
    /// occurs twice, the first wins.
    /// </summary>
    public JsonTree? this[string name] => Members.Find(member => member.Name == name).Value;

    /// <summary>Throws a <see cref="JsonException"/> that gives the line of the first fault.</summary>
    public static JsonTree Parse(string text)
    {
        // The reader reports positions in UTF-8 bytes, so line starts are counted in bytes too;
        // character positions would drift after the first non-ASCII letter.
        var bytes = Encoding.UTF8.GetBytes(text);
        var lineStarts = new List<long> { 0 };
        for (var at = 0; at < bytes.Length; at++)
        {
            if (bytes[at] == '\n')
                lineStarts.Add(at + 1);
        }

        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip });
        reader.Read();
        return Read(ref reader, lineStarts);
    }

    static JsonTree Read(ref Utf8JsonReader reader, List<long> lineStarts)
    {
        var line = LineOf(reader.TokenStartIndex, lineStarts);
        switch (reader.TokenType)
        {
            case JsonTokenType.StartObject:
                var obj = new JsonTree { Kind = JsonValueKind.Object, Line = line };
                while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
                {
                    var name = reader.GetString()!;
                    var nameLine = LineOf(reader.TokenStartIndex, lineStarts);
                    reader.Read();
                    // Duplicate names are kept, so that a caller can report them.
                    obj.Members.Add((name, nameLine, Read(ref reader, lineStarts)));
                }

                return obj;
            case JsonTokenType.StartArray:
                var array = new JsonTree { Kind = JsonValueKind.Array, Line = line };
                while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
                    array.Items.Add(Read(ref reader, lineStarts));
                return array;
            case JsonTokenType.String:
                return new JsonTree { Kind = JsonValueKind.String, Line = line, Text = reader.GetString()! };
            case JsonTokenType.Number:
                // The number stays as it is spelled, so 1.0 and 1 remain different texts.
                return new JsonTree { Kind = JsonValueKind.Number, Line = line, Text = Encoding.UTF8.GetString(reader.ValueSpan) };
            default:
                var kind = reader.TokenType switch
                {
                    JsonTokenType.True => JsonValueKind.True,
                    JsonTokenType.False => JsonValueKind.False,
                    _ => JsonValueKind.Null,
                };
                return new JsonTree { Kind = kind, Line = line };
        }
    }

    static int LineOf(long offset, List<long> lineStarts)
    {
        var found = lineStarts.BinarySearch(offset);
        return (found >= 0 ? found : ~found - 1) + 1;
    }
}
