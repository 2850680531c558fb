namespace Tessaroth.Rules.Battle;

/// <summary>A hit on its way to a monster.</summary>
public sealed class Damage
{
    /// <summary>When it lands.</summary>
    public int tick;

    /// <summary>Before the critical and weaken multipliers.</summary>
    public long damage;

    public long damageFinal;
    public bool critical;
    public EBuff buff;

    /// <summary>The buff's strength: percent, distance, duration or damage, by its kind.</summary>
    public float buffA;

    /// <summary>The <see cref="Attacker"/> code of the card that dealt it.</summary>
    public int from;
}
