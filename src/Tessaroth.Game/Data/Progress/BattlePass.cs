/*
 * Tracks the pass season: level, coins and premium are static, while each instance holds the
 * claimed flags of one level. Load builds the instances from the game data. Coins come in through
 * setCoin or incCoin, where PassProgress works out the new state and LevelUp publishes the level;
 * canReceive then decides what can be claimed.
 */
namespace Tessaroth.Game.Data;

/// <summary>One level of the monthly battle pass, and in its static members the player's progress through it.</summary>
public sealed class BattlePass(PassRow row)
{
    public static delegateB? onPremium;
    public static delegateV? onLevelup;

    static int m_curLevel = PassProgress.SeasonStart.Level;
    static bool m_bHavePremium;

    public static BattlePass[] list { get; private set; } = [];

    public static int curLevel
    {
        get => m_curLevel;
        set
        {
            if (m_curLevel == value)
                return;

            m_curLevel = value;
            Badge.onChange?.Invoke(EBadge.BattlePass);
        }
    }

    public static bool bHavePremium
    {
        get => m_bHavePremium;
        set
        {
            var changed = m_bHavePremium != value;
            m_bHavePremium = value;
            if (changed)
                onPremium?.Invoke(value);
            // Runs even when the value was already true, whereas onPremium needs a change.
            if (value)
                Badge.onChange?.Invoke(EBadge.BattlePass);
        }
    }

    /// <summary>Coins towards the next level.</summary>
    public static int bpCoin { get; set; }

    public static int levelUpCoin => GameContext.Data.Settings.PassLevelUpCoin;
    public static int seasonBeginST { get; set; }
    public static uint seasonEndST => QarnDateTime.Next1stDayST;
    public static int seasonId => PassRules.SeasonId(QarnDateTime.NowLocal.Date);

    /// <summary>The highest level that can be reached today.</summary>
    public static int openLevel => PassRules.OpenLevel(QarnDateTime.NowLocal.Date, bHavePremium);

    public int level => row.Level;
    public Item normalItem => row.Normal;

    /// <summary>The pass screen puts the season's emoji here.</summary>
    public Item premiumItem { get; set; } = row.Premium;

    public bool keyItem => row.KeyItem;
    public bool normalReceived { get; set; }
    public bool premiumReceived { get; set; }

    public static bool GetBadge() => list.Any(step => step.canReceive(true) || step.canReceive(false));

    public static void incCoin(int amount)
    {
        var next = new PassProgress(curLevel, bpCoin).AddCoins(amount, openLevel, levelUpCoin);

        // Those who hear of the new level see the coins that paid for it, which are spent afterwards.
        if (next.Level > curLevel)
        {
            // With 8 coins held and 5 added, onLevelup listeners see 13; the line after the block
            // then stores what is left.
            bpCoin += amount;
            LevelUp();
        }
        bpCoin = next.Coins;
    }

    public static void setCoin(int amount)
    {
        // Only a rise can level up: from 30 to 50 passes 20 to incCoin, while from 50 to 30 just
        // stores 30 and keeps the level.
        if (bpCoin < amount)
            incCoin(amount - bpCoin);
        else
            bpCoin = amount;
    }

    public static void LevelUp()
    {
        var next = new PassProgress(curLevel, bpCoin).LevelUp(openLevel);
        // No level was gained, so onLevelup stays silent.
        if (next.Level == curLevel)
            return;

        curLevel = next.Level;
        onLevelup?.Invoke();
    }

    /// <summary>Starts a new season on the first of the month, once. True when it did.</summary>
    public static bool CheckNewSeason()
    {
        var now = QarnDateTime.NowSecTime;
        // Once the start is set to today's, the difference stays within a day until midnight,
        // which stops a second reset on the first. Mixing uint and int computes in long, so a
        // start later than now gives a negative number and not a huge one.
        if (QarnDateTime.NowLocal.Day != 1 || now - seasonBeginST <= QarnDateTime.DayInSec)
            return false;

        seasonBeginST = (int)GameContext.Calendar.DayStart(now);
        curLevel = PassProgress.SeasonStart.Level;
        // Goes through SetCurrency so that onChangeNum is raised; 0 is never a rise, so it cannot
        // level up.
        PlayerContext.SetCurrency(ECurrency.BPCoin, 0);
        foreach (var step in list)
            step.normalReceived = step.premiumReceived = false;
        // Writes the field, so onPremium is not raised here.
        m_bHavePremium = false;
        ShopManager.PassProduct?.soldOut = false;
        return true;
    }

    /// <summary>
    /// The level must be reached for both rewards; the premium one also needs the premium pass.
    /// </summary>
    public bool canReceive(bool bPremium) => curLevel >= level && (bPremium ? bHavePremium && !premiumReceived : !normalReceived);

    /// <summary>
    /// The old list stays readable until the new one is complete, so claimed flags can be carried
    /// over by level. premiumItem is not carried over and starts again from the row.
    /// </summary>
    internal static void Load(GameData data, bool keepState) =>
        list = [.. data.Pass.Select(row => keepState && Array.Find(list, step => step.level == row.Level) is { } old
            ? new BattlePass(row) { normalReceived = old.normalReceived, premiumReceived = old.premiumReceived }
            : new BattlePass(row))];
}
