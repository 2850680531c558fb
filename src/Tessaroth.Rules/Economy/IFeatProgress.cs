using Tessaroth.Rules.Data;

namespace Tessaroth.Rules.Economy;

/// <summary>The quest and career counters of one player, as the game and the server each keep them.</summary>
public interface IFeatProgress
{
    /// <summary>Raises a counter that keeps the greatest amount.</summary>
    void Reach(ECareer career, int amount);

    void Add(ECareer career, int amount);

    void Add(EQuest quest, int amount);

    /// <summary>Replaces a counter that stands for a number the player has, rather than one of things done.</summary>
    void Set(ECareer career, int amount);
}
