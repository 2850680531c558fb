namespace Tessaroth.Game.Data;

/// <summary>A stop on the trophy road: a reward, the start of an arena tier, or both.</summary>
public sealed class TrophyReward
{
    public const int NoId = -1;

    /// <summary>By rising threshold.</summary>
    public static List<TrophyReward> list { get; private set; } = [];

    /// <summary>The <see cref="trId"/> of the last reward claimed, as of the login.</summary>
    public static int lastReceivedId { get; set; }

    /// <summary>The server's index of the reward; <see cref="NoId"/> where only a tier starts.</summary>
    public int trId { get; private init; } = NoId;

    /// <summary>The position in <see cref="list"/>.</summary>
    public int id { get; private set; }

    public int trophy { get; private init; }
    public bool reset { get; private init; }
    public Item? reward { get; private init; }
    public bool received { get; set; }

    /// <summary>An arena tier starts here.</summary>
    public bool bRankUp { get; private set; }

    bool IsUnclaimed => reward != null && !received;

    /// <summary>Makes every stop unclaimed.</summary>
    public static void Init() => list.ForEach(stop => stop.received = false);

    public static bool GetBadge() => list.Find(stop => stop.IsUnclaimed)?.CanReceive() ?? false;

    public static void NewSeason()
    {
        foreach (var stop in list.Where(stop => GameContext.Data.ReopensEachSeason(stop.trophy)))
            stop.received = false;
    }

    /// <summary>Rewards are claimed strictly in order.</summary>
    public bool CanReceive() => PlayerContext.player.trophies >= trophy && list.Find(stop => stop.IsUnclaimed) == this;

    internal static void Load(GameData data, bool keepState)
    {
        var road = data.TrophyRewards.Select(row => new TrophyReward
        {
            trId = row.Id,
            trophy = row.Trophy,
            reset = row.ResetWithSeason,
            reward = row.Reward,
            received = keepState && list.Exists(old => old.trId == row.Id && old.received),
        }).ToList();

        foreach (var arena in data.Arenas)
        {
            if (road.Find(stop => stop.trophy == arena.BeginTrophies) is { } shared)
                shared.bRankUp = true;
            else
                road.Add(new TrophyReward { trophy = arena.BeginTrophies, received = true, bRankUp = true });
        }

        list = [.. road.OrderBy(stop => stop.trophy)];
        foreach (var (position, stop) in list.Index())
            stop.id = position;
    }
}
