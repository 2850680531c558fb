using System.Text.Json;

namespace Tessaroth.Rules.Data;

/// <summary>A help article or heading. Its texts are in the string tables, under its id.</summary>
public sealed record ArticleRow(int Id, EKnowledgebase Type, int SubId, string Icon)
{
    internal static ArticleRow Read(JsonElement row) =>
        new(row.Int("id"), (EKnowledgebase)row.Int("type"), row.Int("subId"), row.Text("icon"));
}
