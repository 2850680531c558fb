/*
 * Keeps counters by quest and career kind, beside the quest ids and the number of career steps
 * already claimed. Counting and claiming are separate: the methods here change only counters,
 * while RewardHandlers records the claims and Renewal clears those of quests.
 */
namespace Tessaroth.Server;

/// <summary>A player's quest and career counters, and what has been claimed for them.</summary>
sealed class Progress : IFeatProgress
{
    public Dictionary<EQuest, int> Quests { get; set; } = [];
    public SortedSet<int> ClaimedQuests { get; set; } = [];
    public Dictionary<ECareer, int> Careers { get; set; } = [];
    public Dictionary<ECareer, int> ClaimedCareerSteps { get; set; } = [];

    public void Add(EQuest kind, long amount) => Quests.AddClamped(kind, amount);

    public void Add(ECareer kind, long amount) => Careers.AddClamped(kind, amount);

    public void Add(EQuest quest, ECareer career, long amount)
    {
        Add(quest, amount);
        Add(career, amount);
    }

    /// <summary>
    /// Keeps the best value seen: after 7, a 5 leaves 7 in place. A missing entry counts as 0.
    /// </summary>
    public void Reach(ECareer kind, int value) => Careers[kind] = Math.Max(Careers.GetValueOrDefault(kind), value);

    /// <summary>
    /// Overwrites the counter even with a lower value, unlike Reach.
    /// </summary>
    public void Set(ECareer kind, int value) => Careers[kind] = value;

    void IFeatProgress.Add(ECareer career, int amount) => Add(career, amount);

    void IFeatProgress.Add(EQuest quest, int amount) => Add(quest, amount);
}
