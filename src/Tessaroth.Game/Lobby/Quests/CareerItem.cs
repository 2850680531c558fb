namespace Tessaroth.Game.Lobby;

/// <summary>A career, with the reward of its next step; or, once it is finished, with its medal.</summary>
public sealed partial class CareerItem : ListRow
{
    const int MarkCount = 5;

    public Career career { get; }

    public int id => career.id;

    public Career.Reward? reward { get; private set; }

    public void SetItem()
    {
        desc.Bind(career.getDesc);
        ShowMarks();
        if (career.IsDone())
            return;
        reward = career.listMission[career.missionReceivedNum];
        slider.Show(career.curCount, reward.target);
        icon.item = reward.reward;
        btn.Active = Highlighted = career.CanReceive();
    }

    public async Task OnButtonClick()
    {
        if (!await career.Receive() || Parent is not { } list || IsDestroyed)
            return;
        if (career.IsDone())
        {
            var finished = list.Add(new CareerItem(career));
            finished.SiblingIndex = SiblingIndex;
            Kit.Stamp(finished.medal);
            Destroy();
            return;
        }
        SetItem();
        Kit.Stamp(icon);
    }

    protected override void OnCreated() => SetItem();

    /// <summary>The marks stand for the five steps that the next one is among.</summary>
    void ShowMarks()
    {
        var steps = career.listMission.Length;
        var first = Math.Min(career.missionReceivedNum, steps - 1) / MarkCount * MarkCount;
        foreach (var (i, mark) in badges.Index())
        {
            mark.Active = first + i < steps;
            mark.Color = first + i < career.missionReceivedNum ? Color.White : Unclaimed;
        }
    }
}
