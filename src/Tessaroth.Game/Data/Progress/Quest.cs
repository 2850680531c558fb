/*
 * Keeps one quest's progress and claimed flag on top of its fixed row, and decides from the two
 * whether the reward can be claimed. A new count signals the badge only when that answer flips.
 * Claims go through Comm, and the flags change only once the result code is OK.
 */
namespace Tessaroth.Game.Data;

/// <summary>A daily or weekly quest. Its count mirrors the server's: set at login, then advanced here as things happen.</summary>
public sealed partial class Quest(QuestRow row)
{
    int m_curCount;

    public int id => row.Id;
    public EQuestType questType => row.Type;
    public EQuest qid => row.Kind;
    public int target => row.Target;
    public Item reward => row.Reward;
    public EPage gotoPage => row.Page;
    /// <summary>
    /// A plain flag that raises no badge event, so code that sets it raises the badge afterwards.
    /// </summary>
    public bool received { get; set; }

    public int curCount
    {
        get => m_curCount;
        set
        {
            // Sampled before the write, to be compared with the answer after it.
            var couldReceive = CanReceive();
            m_curCount = value;
            if (couldReceive != CanReceive())
                RaiseBadge();
        }
    }

    public bool CanReceive() => row.IsComplete(curCount) && !received;

    public string getDesc()
    {
        var key = $"questDesc{(int)qid}";
        return qid == EQuest.logIn ? key.ToLocal() : key.ToLocal(target);
    }

    public async Task<Server.CSResult<List<Item>>> Receive(bool bShowPopup)
    {
        var result = await Comm.QuestReceiveReward(this, bShowPopup);
        if (result.resultCode == Total.OK)
        {
            received = true;
            RaiseBadge();
        }

        return result;
    }

    /// <summary>Claims every complete quest of this one's type.</summary>
    public async Task<Server.CSQuestRecvAll> ReceiveAll()
    {
        var result = await Comm.QuestReceiveAllReward(questType == EQuestType.Daily);
        if (result.resultCode != Total.OK)
            return result;

        // The result names the claimed quests; an id without a quest here is skipped.
        foreach (var claimedId in result.ids)
            GetQuest(claimedId)?.received = true;
        // One event covers them all, since a claim is for a single quest type.
        RaiseBadge();
        if (result.ids.Count > 0)
            onReceiveAll?.Invoke();
        return result;
    }

    void RaiseBadge() => Badge.onChange?.Invoke(questType == EQuestType.Daily ? EBadge.QuestDaily : EBadge.QuestWeekly);
}
