namespace Tessaroth.Rules.Data;

/// <summary>How often a quest starts afresh.</summary>
public enum EQuestType
{
    Daily,
    Weekly,
}
