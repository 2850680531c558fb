/*
 * Counts long-term feats and hands out their rewards step by step. Load builds the list from the
 * game data, and the static count methods find a career by its ECareer position and change its
 * counter. missionReceivedNum marks how far the ladder is claimed, and Receive advances it after
 * the server agrees. Badge listeners are told when a counter change alters whether something can
 * be claimed, and after each claim.
 */
namespace Tessaroth.Game.Data;

/// <summary>A long-term achievement: one counter and a ladder of rewards that are claimed in order.</summary>
public sealed class Career(CareerRow row)
{
    /// <summary>One step of the ladder.</summary>
    public sealed record Reward(int target, Item reward);

    int m_curCount;

    /// <summary>In the order of <see cref="ECareer"/>.</summary>
    public static List<Career> list { get; private set; } = [];

    public int id => row.Id;
    public EPage gotoPage => row.Page;
    public Reward[] listMission { get; } = [.. row.Steps.Select(step => new Reward(step.Target, step.Reward))];
    public int missionReceivedNum { get; set; }

    public int curCount
    {
        get => m_curCount;
        set
        {
            var couldReceive = CanReceive();
            m_curCount = value;
            if (couldReceive != CanReceive())
                Badge.onChange?.Invoke(EBadge.Career);
        }
    }

    /// <summary>The next unclaimed step's reward.</summary>
    public Item? reward => NextStep?.reward;

    /// <summary>
    /// The number of claimed steps is also the index of the next: with three steps and three
    /// claimed, index 3 yields null.
    /// </summary>
    Reward? NextStep => listMission.ElementAtOrDefault(missionReceivedNum);

    public static Career? GetCareer(int id) => list.Find(career => career.id == id);

    public static bool GetBadge() => list.Any(career => career.CanReceive());

    public static int GetCount(ECareer c) => Of(c)?.curCount ?? 0;

    /// <summary>
    /// Does nothing when the list has no such career, for example before Load.
    /// </summary>
    public static void AddCount(ECareer c, int n) => Of(c)?.curCount += n;

    public static void SetCount(ECareer c, int n) => Of(c)?.curCount = n;

    /// <summary>
    /// Keeps a record: with 7 stored, 5 leaves it at 7 and 9 raises it to 9.
    /// </summary>
    public static void SetMax(ECareer c, int n) => SetCount(c, Math.Max(GetCount(c), n));

    /// <summary>Starts every career afresh.</summary>
    public static void Init()
    {
        foreach (var career in list)
        {
            career.curCount = 0;
            career.missionReceivedNum = 0;
        }
    }

    public bool CanReceive() => row.Claimable(curCount, missionReceivedNum) != null;

    public bool IsDone() => missionReceivedNum >= listMission.Length;

    /// <summary>
    /// For steps of 10 and 20 this gives 10 at first and stays at 20 once both are claimed; an
    /// empty ladder gives 0.
    /// </summary>
    public int GetTarget() => (NextStep ?? listMission.LastOrDefault())?.target ?? 0;

    public string getDesc()
    {
        var target = GetTarget();
        // Champion tiers are numbered from 1 in the text, so a target two above the first champion
        // tier shows as 3.
        return id == (int)ECareer.ArenaRankN && target >= ArenaRules.FirstChampionTier
            ? "careerDesc7-2".ToLocal(target - ArenaRules.FirstChampionTier + 1)
            : $"careerDesc{id}".ToLocal(target);
    }

    public async Task<bool> Receive()
    {
        if ((await Comm.CareerReceiveReward(this)).resultCode != Total.OK)
            return false;

        missionReceivedNum++;
        // Needed here because missionReceivedNum, unlike curCount, raises nothing when it changes.
        Badge.onChange?.Invoke(EBadge.Career);
        return true;
    }

    /// <summary>
    /// Copies the count into the field, so a reload raises no badge event.
    /// </summary>
    internal static void Load(GameData data, bool keepState) =>
        list = [.. data.Careers.Select(row => keepState && GetCareer(row.Id) is { } old
            ? new Career(row) { m_curCount = old.curCount, missionReceivedNum = old.missionReceivedNum }
            : new Career(row))];

    /// <summary>
    /// Looks up by position, not by id, so the rows must stay in enum order; a position outside the
    /// list gives null.
    /// </summary>
    static Career? Of(ECareer c) => list.ElementAtOrDefault((int)c);
}
