namespace Tessaroth.Rules.Battle;

/// <summary>The statistics of one side of a battle.</summary>
public sealed class AIArgs
{
    public int blockClearCountAtOnce;
    public int maxDamageAtOnce;
    public int mobKillCount;
    public int bossKillCount;
    public int keyEarnCount;
    public int maxCardLevel;
}
