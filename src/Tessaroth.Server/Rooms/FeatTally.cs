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
        {
            var sum = sums[feat];
            switch (feat)
            {
                case BattleFeat.GroupCleared:
                    progress.Reach(ECareer.eraseBlockSizeN, highest);
                    break;
                case BattleFeat.DragCombos:
                    progress.Reach(ECareer.ComboN, highest);
                    progress.Add(ECareer.ComboSum, sum);
                    break;
                case BattleFeat.Damage:
                    progress.Reach(ECareer.damageN, highest);
                    break;
                case BattleFeat.CardLevel:
                    progress.Reach(ECareer.cardLevelN, highest);
                    break;
                case BattleFeat.MonsterKilled:
                    progress.Add(EQuest.killMob, ECareer.killMob, sum);
                    break;
                case BattleFeat.BossKilled:
                    progress.Add(EQuest.killBoss, ECareer.killBoss, sum);
                    break;
                case BattleFeat.KeyEarned:
                    progress.Add(ECareer.getKey, sum);
                    break;
            }
        }
    }
}
