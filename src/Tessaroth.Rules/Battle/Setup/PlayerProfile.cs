namespace Tessaroth.Rules.Battle;

/// <summary>A player as a battle knows them. The rules read only the id; the rest travels in snapshots for the screens.</summary>
public sealed record PlayerProfile(long id, string name)
{
    /// <summary>0 outside a clan, or when only the clan's name is known.</summary>
    public long clanId { get; init; }

    public string clanName { get; init; } = "";
    public int avatarId { get; init; }
    public int frameId { get; init; }
    public int maxArenaId { get; init; }
    public int trophies { get; init; }
    public string playerTag { get; init; } = "";
    public int criticalDamage { get; init; }
    public bool isStatsLoaded { get; init; }
    public int victories { get; init; }
    public int defeats { get; init; }
}
