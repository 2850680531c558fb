using System.Text.Json;

namespace Tessaroth.Rules.Data;

/// <summary>One step of the tutorial's script, as the data has it.</summary>
public sealed record TutorialRow(int Id, int Type, int TextKey, int ImageId, string Key, int Delay, float PosY)
{
    internal static TutorialRow Read(JsonElement row) => new(
        row.Int("id"), row.Int("type"), row.Int("text"), row.Int("image"), row.Text("key"), row.Int("delay"), row.Float("yPos"));
}
