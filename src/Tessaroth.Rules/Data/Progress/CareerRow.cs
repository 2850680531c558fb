using System.Text.Json;

namespace Tessaroth.Rules.Data;

/// <summary>A long-term achievement, whose steps are claimed one after the other.</summary>
public sealed record CareerRow(int Id, EPage Page, IReadOnlyList<CareerStep> Steps)
{
    /// <summary>The step that can be claimed now, if any.</summary>
    public CareerStep? Claimable(long count, int stepsClaimed) =>
        Steps.ElementAtOrDefault(stepsClaimed) is { } step && count >= step.Target ? step : null;

    internal static CareerRow Read(JsonElement row) => new(
        row.Int("id"),
        (EPage)row.Int("goto"),
        row.Required("mission").ValueKind == JsonValueKind.Array
            ? row.Table("mission", CareerStep.Read)
            : [CareerStep.Read(row.Required("mission"))]);
}
