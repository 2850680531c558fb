namespace Tessaroth.Game.Data;

/// <summary>The player's quest and career counters, as the shared counting rules of battles and the economy see them.</summary>
public sealed class PlayerFeatProgress : IFeatProgress
{
    public static readonly PlayerFeatProgress Instance = new();

    PlayerFeatProgress()
    {
    }

    public void Reach(ECareer career, int amount) => Career.SetMax(career, amount);

    public void Add(ECareer career, int amount) => Career.AddCount(career, amount);

    public void Add(EQuest quest, int amount) => Quest.AddCount(quest, amount);

    public void Set(ECareer career, int amount) => Career.SetCount(career, amount);
}
