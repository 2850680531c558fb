namespace Tessaroth.Server;

/// <summary>A player's beginner event: each day with a login opens one reward.</summary>
sealed class NoviceState
{
    public int Opened { get; set; }
    public uint LastOpenedOn { get; set; }
    public SortedSet<int> Claimed { get; set; } = [];
}
