namespace Tessaroth.Rules.Data;

/// <summary>The kinds of help article. A title is only a heading in the list.</summary>
public enum EKnowledgebase
{
    title,
    Base,
    Gamemode,
    Clan,
    Card = 100,
    Monster = 101,
    None = 102,
}
