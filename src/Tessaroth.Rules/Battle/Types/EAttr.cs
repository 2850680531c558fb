namespace Tessaroth.Rules.Battle;

/// <summary>The attribute of a tile or a card. The values are stored in game data, snapshots and messages.</summary>
public enum EAttr
{
    none = -1,
    fire,
    water,
    wind,
    light,
    dark,

    /// <summary>Clears only in runs of garbage and raises no card.</summary>
    garbage,

    /// <summary>Never clears.</summary>
    stone,
    empty,

    /// <summary>A cell cleared during a cascade; also "the deck has no such card".</summary>
    tempNone = 60,

    /// <summary>The start of a run scan.</summary>
    tempNone2 = 61,

    /// <summary>Every attribute: a filter value of card lists.</summary>
    all = 100,
}
