namespace Tessaroth.Server;

/// <summary>A player's battle pass of the present month.</summary>
sealed class PassState
{
    public PassProgress Progress { get; set; } = PassProgress.SeasonStart;
    public bool HasPremium { get; set; }
    public SortedSet<int> ClaimedFree { get; set; } = [];
    public SortedSet<int> ClaimedPremium { get; set; } = [];
}
