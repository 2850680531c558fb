namespace Tessaroth.Game.Data;

/// <summary>One of the rewards that open day by day for a new player.</summary>
public sealed class NoviceQuest(NoviceRow row)
{
    public static List<NoviceQuest> list { get; private set; } = [];

    /// <summary>When the beginner event ends.</summary>
    public static uint EndST { get; set; }

    public static bool CanReceive => list.Any(day => day.canReceive);

    public int id => row.Id;
    public Item reward => row.Reward;
    public bool canReceive { get; set; }
    public bool received { get; set; }

    internal static void Load(GameData data, bool keepState) =>
        list = [.. data.NoviceRewards.Select(row => keepState && list.Find(day => day.id == row.Id) is { } old
            ? new NoviceQuest(row) { canReceive = old.canReceive, received = old.received }
            : new NoviceQuest(row))];
}
