namespace Tessaroth.Rules.Battle;

public sealed partial class Monster
{
    /// <summary>A change in how a monster moves, from <c>tick</c> until ordinary movement goes on at <c>resumeTick</c>.</summary>
    /// <param name="value">The new speed (normal), the new position (knockback), the wall's position (wall), or 0.</param>
    public sealed record CSSpeed(int tick, int resumeTick, CSSpeed.ESpeedChange type, int value)
    {
        public enum ESpeedChange { normal, knockback, teleport, stun, wall, bossAction }
    }

    /// <summary>A monster has ended, killed or through to the base.</summary>
    public sealed record CSKill(int tick);

    /// <summary>A hit has landed.</summary>
    public sealed record CSDamage(int tick, long damage, EBuff buff, bool bCritical);

    void Announce(CSSpeed.ESpeedChange change, int tick, int resumeTick, int value = 0) =>
        OnSpeedChange?.Invoke(new CSSpeed(tick, resumeTick, change, value));
}
