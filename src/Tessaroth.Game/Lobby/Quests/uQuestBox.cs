namespace Tessaroth.Game.Lobby;

/// <summary>A box on the bar of quest points, which opens once the points have reached it.</summary>
public sealed partial class uQuestBox : Button
{
    Tween? anim;

    /// <summary>Null for a box that no quest fills.</summary>
    public int? questId { get; set; }

    public Quest? q => questId is { } id ? Quest.GetQuest(id) : null;

    public void SetItem()
    {
        if (q is not { } quest)
            return;
        ShowReward(quest.reward);
        toggle.IsOn = quest.received;
        iGlow.Active = quest.CanReceive();
        anim?.Kill();
        toggle.Rotation = 0;
        anim = quest.CanReceive() ? Rattle() : null;
    }

    public async Task OnButtonClick()
    {
        if (q is not { } quest)
            return;
        AudioPlay.PlayClick();
        if (!quest.CanReceive())
            Utils.ShowItemPopup(quest.reward);
        else if ((await quest.Receive(true)).resultCode == Total.OK)
            SetItem();
    }
}
