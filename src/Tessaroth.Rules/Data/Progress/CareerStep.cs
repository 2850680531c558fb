using System.Text.Json;

namespace Tessaroth.Rules.Data;

/// <summary>One rung of a career's ladder.</summary>
public sealed record CareerStep(int Target, Item Reward)
{
    internal static CareerStep Read(JsonElement mission) =>
        new(mission.Int("questCount"), Item.Read(mission.Required("reward"), "id"));
}
