/*
 * Reads a task whose kind, period, target and page lie in a nested quest object, which must be
 * present, as must the reward.
 */
using System.Text.Json;

namespace Tessaroth.Rules.Data;

/// <summary>A daily or weekly task.</summary>
public sealed record QuestRow(int Id, EQuestType Type, EQuest Kind, int Target, Item Reward, EPage Page)
{
    /// <summary>
    /// An absent count gives a target of 0, which is complete from the start.
    /// </summary>
    public bool IsComplete(long count) => count >= Target;

    internal static QuestRow Read(JsonElement row)
    {
        var quest = row.Required("quest");
        return new(
            row.Int("id"),
            (EQuestType)quest.Int("type"),
            (EQuest)quest.Int("qid"),
            quest.Int("count"),
            Item.Read(row.Required("reward"), "id"),
            (EPage)quest.Int("goto"));
    }
}
