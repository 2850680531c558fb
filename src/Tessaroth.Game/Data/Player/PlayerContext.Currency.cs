/*
 * Keeps the player's balances behind one interface by ECurrency kind, although they are stored in
 * different places: here, on the player record, in the battle pass and in the quests. AddCurrency
 * reads with GetCurrency, writes with SetCurrency and then reports the movement. SetCurrency is
 * the step that raises onChangeNum, so assigning coinCount or another property directly tells no
 * listener of that event.
 */
namespace Tessaroth.Game.Data;

public static partial class PlayerContext
{
    public static long coinCount { get; set; }
    public static int crystalCount { get; set; }
    public static int rubyCount { get; set; }
    public static int ticket { get; set; }

    public static bool CanOpenRubyBox => rubyCount >= ShopRules.RubyBoxPrice;

    public static bool CanPlayCoop() => ticket > 0 || BattlePass.bHavePremium;

    /// <summary>
    /// A kind that is stored nowhere reads as 0, so adding 5 to it raises onChangeNum with 5 each
    /// time.
    /// </summary>
    public static long GetCurrency(ECurrency cr) => cr switch
    {
        ECurrency.coin => coinCount,
        ECurrency.crystal => crystalCount,
        ECurrency.trophy => player.trophies,
        ECurrency.BPCoin => BattlePass.bpCoin,
        ECurrency.ruby => rubyCount,
        ECurrency.dqp => Quest.DailyQuestPoint,
        ECurrency.wqp => Quest.WeeklyQuestPoint,
        ECurrency.ticket => ticket,
        ECurrency.critDmg => player.criticalDamage,
        _ => 0,
    };

    /// <summary>Raises <see cref="onChangeNum"/> for every kind, even one that is stored nowhere.</summary>
    public static void SetCurrency(ECurrency cr, long amount)
    {
        // Coins alone are stored as long; amounts of the other kinds must fit an int.
        var narrow = (int)amount;
        switch (cr)
        {
            case ECurrency.coin: coinCount = amount; break;
            case ECurrency.crystal: crystalCount = narrow; break;
            case ECurrency.trophy: SetTrophies(narrow); break;
            // A rise can buy levels, so fewer coins than the amount may remain.
            case ECurrency.BPCoin: BattlePass.setCoin(narrow); break;
            case ECurrency.ruby: SetRubies(narrow); break;
            case ECurrency.dqp: Quest.DailyQuestPoint = narrow; break;
            case ECurrency.wqp: Quest.WeeklyQuestPoint = narrow; break;
            case ECurrency.ticket: ticket = narrow; break;
            case ECurrency.critDmg: player.criticalDamage = narrow; break;
        }

        onChangeNum?.Invoke(cr, amount);
    }

    /// <summary>Earns or spends, and feeds what counts that: arena tiers, the spending quests and analytics.</summary>
    public static void AddCurrency(ECurrency cr, int amount)
    {
        SetCurrency(cr, GetCurrency(cr) + amount);

        // The new total is already stored, so the old one is worked back: 1000 trophies plus 30
        // gives 1030, and 1030 - 30 gives the 1000 whose tier is compared.
        if (cr == ECurrency.trophy)
            OnTrophiesMoved(Arena.GetRank(player.trophies - amount), player.arenaRank);

        // Zero takes the second branch, as a spending of 0. The amount is widened before it is
        // negated because -int.MinValue does not fit an int.
        if (amount > 0)
            Analytics.LogEvent("earn_virtual_currency", ("virtual_currency_name", cr.ToString()), ("value", amount));
        else
            EconomyCounters.Spent(PlayerFeatProgress.Instance, cr, -(long)amount);
    }

    static void SetTrophies(int trophies)
    {
        player.trophies = trophies;
        EconomyCounters.TrophiesSet(PlayerFeatProgress.Instance, GameContext.Data, trophies);
    }

    static void SetRubies(int rubies)
    {
        // Taken before the write, so that the badge is refreshed only when affordability flips.
        // With a price of 50, going from 40 to 60 raises it and from 60 to 80 does not.
        var couldOpenBox = CanOpenRubyBox;
        rubyCount = rubies;
        if (couldOpenBox != CanOpenRubyBox)
            Badge.onChange?.Invoke(EBadge.Ruby);
    }

    /// <summary>
    /// Reached through AddCurrency and not SetCurrency, so a season's trophy cut raises no
    /// onRankUp.
    /// </summary>
    static void OnTrophiesMoved(int oldTier, int newTier)
    {
        if (oldTier == newTier)
            return;

        if ((oldTier, newTier) == (1, 2))
            Utils.AF_LogEvent("af_arena2");
        // A fall leaves the highest tier as it was, but still raises onRankUp with the lower one.
        player.maxArenaId = Math.Max(player.maxArenaId, newTier);
        onRankUp?.Invoke(newTier);
    }
}
