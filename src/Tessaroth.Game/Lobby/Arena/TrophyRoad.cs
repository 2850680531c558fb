namespace Tessaroth.Game.Lobby;

/// <summary>Places trophies on the road. A row has its threshold at its middle, and reaches halfway to each neighbour's.</summary>
public static class TrophyRoad
{
    const int AboveTheRoad = 100_000;

    /// <summary>How much of a stop's row so many trophies fill, from 0 to 1.</summary>
    public static float Fill(TrophyReward stop, int trophies)
    {
        var previous = TrophyReward.list.ElementAtOrDefault(stop.id - 1)?.trophy ?? 0;
        var next = TrophyReward.list.ElementAtOrDefault(stop.id + 1)?.trophy ?? Math.Max(stop.trophy, trophies);
        return Fill(previous, stop.trophy, next, trophies);
    }

    public static float Fill(int previous, int threshold, int next, int trophies)
    {
        var (lowerEdge, upperEdge) = ((threshold + previous) / 2, (threshold + next) / 2);
        if (trophies > threshold)
            return Math.Min(1, 0.5f + 0.5f * (trophies - threshold) / (upperEdge - threshold));
        return lowerEdge == threshold ? 0.5f : Math.Max(0, 0.5f * (trophies - lowerEdge) / (threshold - lowerEdge));
    }

    /// <summary>The stop that the road opens on: the reward to claim, or else the one whose row the player is in.</summary>
    public static TrophyReward? Focus(int trophies) =>
        TrophyReward.list.Find(stop => stop.CanReceive())
        ?? TrophyReward.list.Find(stop =>
            trophies < (stop.trophy + (TrophyReward.list.ElementAtOrDefault(stop.id + 1)?.trophy ?? AboveTheRoad)) / 2)
        ?? TrophyReward.list.LastOrDefault();
}
