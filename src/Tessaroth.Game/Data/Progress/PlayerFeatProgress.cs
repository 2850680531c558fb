namespace Tessaroth.Game.Data;

/// <summary>The player's quest and career counters, as the battle's shared counting rules see them.</summary>
public sealed class PlayerFeatProgress : IFeatProgress
{
    public static readonly PlayerFeatProgress Instance = new();

    PlayerFeatProgress()
    {
    }

    public void Reach(ECareer career, int amount) => Career.SetMax(career, amount);

    public void Add(ECareer career, int amount) => Career.AddCount(career, amount);

    public void Add(EQuest quest, int amount) => Quest.AddCount(quest, amount);
}
