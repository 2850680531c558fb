namespace Tessaroth.Game.Data;

public sealed partial class Quest
{
    public static delegateV? onReceiveAll;

    static int m_dailyQuestPoint;
    static int m_weeklyQuestPoint;

    public static List<Quest> list { get; private set; } = [];
    public static ILookup<EQuest, Quest> questsByQid { get; private set; } = list.ToLookup(quest => quest.qid);

    /// <summary>0 until <see cref="RenewalQuests"/> has first run.</summary>
    public static uint DailyQuestNextBeginSecTime { get; private set; }

    public static uint WeeklyQuestNextBeginSecTime { get; private set; }

    /// <summary>Also the progress of the daily point boxes.</summary>
    public static int DailyQuestPoint
    {
        get => m_dailyQuestPoint;
        set
        {
            m_dailyQuestPoint = value;
            SetCount(EQuest.DQP, value);
        }
    }

    /// <summary>Also the progress of the weekly point boxes.</summary>
    public static int WeeklyQuestPoint
    {
        get => m_weeklyQuestPoint;
        set
        {
            m_weeklyQuestPoint = value;
            SetCount(EQuest.WQP, value);
        }
    }

    public static Quest? GetQuest(int id) => list.Find(quest => quest.id == id);

    public static bool GetDailyBadge() => OfType(EQuestType.Daily).Any(quest => quest.CanReceive());

    public static bool GetWeeklyBadge() => OfType(EQuestType.Weekly).Any(quest => quest.CanReceive());

    public static void AddCount(EQuest qm, int count)
    {
        // Otherwise what is done after midnight would be added to yesterday's count, and be wiped with it.
        RenewalQuests();
        foreach (var quest in questsByQid[qm])
            quest.curCount += count;
    }

    public static void SetCount(EQuest qm, int count)
    {
        foreach (var quest in questsByQid[qm])
            quest.curCount = count;
    }

    /// <summary>Starts the chosen types of quest afresh.</summary>
    public static void Init(bool bDaily, bool bWeekly)
    {
        foreach (var quest in list.Where(quest => quest.questType == EQuestType.Daily ? bDaily : bWeekly))
        {
            quest.received = false;
            quest.curCount = 0;
        }

        if (bDaily)
            DailyQuestPoint = 0;
        if (bWeekly)
            WeeklyQuestPoint = 0;
    }

    /// <summary>Resets the quests whose day or week has ended. The first call after a load only notes when that will be.</summary>
    public static void RenewalQuests()
    {
        var now = QarnDateTime.NowSecTime;
        if (now >= DailyQuestNextBeginSecTime)
        {
            Init(bDaily: DailyQuestNextBeginSecTime != 0, bWeekly: false);
            DailyQuestNextBeginSecTime = GameContext.Calendar.NextDayStart(now);
        }

        if (now >= WeeklyQuestNextBeginSecTime)
        {
            Init(bDaily: false, bWeekly: WeeklyQuestNextBeginSecTime != 0);
            WeeklyQuestNextBeginSecTime = GameContext.Calendar.NextWeekStart(now);
        }
    }

    /// <summary>A login brings the counts of the present day and week, which an older deadline must not wipe.</summary>
    internal static void RestartRenewal()
    {
        DailyQuestNextBeginSecTime = WeeklyQuestNextBeginSecTime = 0;
        RenewalQuests();
    }

    internal static void Load(GameData data, bool keepState)
    {
        list = [.. data.Quests.Select(row => keepState && GetQuest(row.Id) is { } old
            ? new Quest(row) { m_curCount = old.curCount, received = old.received }
            : new Quest(row))];
        questsByQid = list.ToLookup(quest => quest.qid);
        if (!keepState)
            DailyQuestNextBeginSecTime = WeeklyQuestNextBeginSecTime = 0;
    }

    static IEnumerable<Quest> OfType(EQuestType type) => list.Where(quest => quest.questType == type);
}
