namespace Tessaroth.Game.Data;

/// <summary>The rankings. Critical damage has no board.</summary>
public enum ELeaderboard
{
    Trophy,
    CriticalDamage,
    Wave,
    Clan,
}
