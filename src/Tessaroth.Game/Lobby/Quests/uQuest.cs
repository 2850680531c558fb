namespace Tessaroth.Game.Lobby;

/// <summary>The daily and the weekly quests with the boxes that their points open, and the career.</summary>
public sealed partial class uQuest : BaseUI
{
    const int BoxCount = 5, PointsPerBox = 20;
    const int ClaimableScore = 101, DoneScore = -1;

    public void SetBoxes()
    {
        ShowPoints(lDailyCoin, sliderDaily, Quest.DailyQuestPoint);
        ShowPoints(lWeeklyCoin, sliderWeekly, Quest.WeeklyQuestPoint);
        foreach (var box in questBoxDaily.Concat(questBoxWeekly))
            box.SetItem();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        // Before the rows are made, or a screen opened after midnight would list yesterday's progress.
        Quest.RenewalQuests();
        AddQuests(EQuestType.Daily, srDaily, questBoxDaily);
        AddQuests(EQuestType.Weekly, srWeekly, questBoxWeekly);
        foreach (var career in Career.list.OrderByDescending(it => Score(it.CanReceive(), it.IsDone(), it.curCount, it.GetTarget())))
            srCareer.Content.Add(new CareerItem(career));
        SetBoxes();
        Popup();
    }

    protected override void OnUpdate()
    {
        Quest.RenewalQuests();
        lDailyRemain.Text = $"{"newQuestIn".ToLocal()} {Utils.remainTimeUntil(Quest.DailyQuestNextBeginSecTime)}";
        lWeeklyRemain.Text = $"{"newQuestIn".ToLocal()} {Utils.remainTimeUntil(Quest.WeeklyQuestNextBeginSecTime)}";
    }

    /// <summary>What can be claimed comes first, then the rest by their progress, and what is done last.</summary>
    static long Score(bool canReceive, bool isDone, int count, int target) =>
        canReceive ? ClaimableScore : isDone ? DoneScore : target == 0 ? 0 : count * 100L / target;

    static void ShowPoints(Label label, Slider slider, int points)
    {
        label.Text = $"{points}";
        slider.MoveSlider(slider.Value, points, 0.8f);
    }

    void AddQuests(EQuestType type, ScrollView list, uQuestBox[] boxes)
    {
        var quests = Quest.list.Where(quest => quest.questType == type);
        foreach (var quest in quests.OrderByDescending(it => Score(it.CanReceive(), it.received, it.curCount, it.target)))
        {
            if (quest.reward.type is EItemType.dqp or EItemType.wqp)
                list.Content.Add(new QuestItem(quest, targetTM) { onReceive = SetBoxes });
            else
                boxes.ElementAtOrDefault(quest.target / PointsPerBox - 1)?.questId = quest.id;
        }
        Utils.FirebaseScreenName("Quest");
    }
}
