namespace Tessaroth.Rules.Battle;

/// <summary>The effect that a hit carries.</summary>
public enum EBuff { none, poison, poisonDot, knockback, slow, weaken, kill, curse, stun, teleport, wildfire, hpRatio }
