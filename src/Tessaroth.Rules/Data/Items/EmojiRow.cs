using System.Text.Json;

namespace Tessaroth.Rules.Data;

/// <summary>An emoji and its place in the battle pass's monthly rotation, if it has one.</summary>
public sealed record EmojiRow(int Id, int PassId)
{
    public const int NotInPass = -1;

    internal static EmojiRow Read(JsonElement row) => new(row.Int("id"), row.Optional("BPid")?.AsInt() ?? NotInPass);
}
