namespace Tessaroth.Server;

/// <summary>
/// The feats of one side of a battle that its player's game has counted so far, to be counted on the server just as the game
/// counts them as they happen.
/// </summary>
sealed class FeatTally
{
    readonly Dictionary<BattleFeat, int> best = [];
    readonly Dictionary<BattleFeat, int> sums = [];

    public void Add(BattleFeat feat, int amount)
    {
        best[feat] = Math.Max(best.GetValueOrDefault(feat, int.MinValue), amount);
        sums.AddClamped(feat, amount);
    }

    /// <summary>Greatest values and sums do not depend on the order, so the feats may be counted all at once.</summary>
    public void CountFor(Progress progress)
    {
        foreach (var (feat, highest) in best)
            FeatCounters.Count(progress, feat, highest, sums[feat]);
    }
}
