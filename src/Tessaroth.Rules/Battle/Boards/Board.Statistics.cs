namespace Tessaroth.Rules.Battle;

public sealed partial class Board
{
    /// <summary>Counts a feat in this side's statistics, and tells the host when the side is the local player's.</summary>
    /// <param name="ofTakenDrag">
    /// A drag's own feats, counted even after the end: the server counts a drag when it takes it, and a phone's run may end
    /// before the answer comes.
    /// </param>
    internal void Record(BattleFeat feat, int amount = 1, bool ofTakenDrag = false)
    {
        if ((core.gameEnd && !ofTakenDrag) || core.InTutorial || core.Info.IsTower)
            return;

        switch (feat)
        {
            case BattleFeat.GroupCleared:
                aiArgs.blockClearCountAtOnce = Math.Max(aiArgs.blockClearCountAtOnce, amount);
                break;
            case BattleFeat.DragCombos:
                bestCombo = Math.Max(bestCombo, amount);
                break;
            case BattleFeat.Damage:
                aiArgs.maxDamageAtOnce = Math.Max(aiArgs.maxDamageAtOnce, amount);
                break;
            case BattleFeat.CardLevel:
                aiArgs.maxCardLevel = Math.Max(aiArgs.maxCardLevel, amount);
                break;
            case BattleFeat.MonsterKilled:
                aiArgs.mobKillCount += amount;
                break;
            case BattleFeat.BossKilled:
                aiArgs.bossKillCount += amount;
                break;
            case BattleFeat.KeyEarned:
                aiArgs.keyEarnCount += amount;
                break;
        }

        onFeat?.Invoke(feat, amount);
        if (bPlayer)
            core.Host.OnFeat(feat, amount);
    }
}
