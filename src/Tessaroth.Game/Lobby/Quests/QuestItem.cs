namespace Tessaroth.Game.Lobby;

/// <summary>A daily or weekly quest. Its button claims every finished quest of its type.</summary>
public sealed partial class QuestItem : ListRow
{
    const int FlyingCoins = 10;

    readonly Node targetTM;

    public Quest q { get; }

    public int id => q.id;

    public delegateV? onReceive { get; init; }

    public void SetItem()
    {
        lDesc.Bind(q.getDesc);
        slider.Show(q.curCount, q.target);
        lReward.Text = $"{q.reward.count}";
        btn.Active = Highlighted = q.CanReceive();
        slider.Active = !q.received;
        iCheck.Active = q.received;
        lDesc.Color = q.received ? Theme.Muted : Theme.Text;
    }

    public async Task OnButtonClick()
    {
        // A successful claim hides the button, and a hidden button has no place in the row.
        var from = btn.WorldPosition;
        if ((await q.ReceiveAll()).resultCode != Total.OK || IsDestroyed)
            return;
        AudioManager.PlaySFX(Clip.QuestDone);
        onReceive?.Invoke();
        for (var i = 0; i < FlyingCoins; i++)
            FlyCoin(from, i);
    }

    protected override void OnCreated()
    {
        Quest.onReceiveAll += OnReceiveAll;
        icon.Sprite = q.questType == EQuestType.Weekly ? sprWqc : sprDqc;
        SetItem();
    }

    protected override void OnDestroyed() => Quest.onReceiveAll -= OnReceiveAll;

    void OnReceiveAll()
    {
        if (q.received && !iCheck.Active)
            Kit.Stamp(iCheck);
        SetItem();
    }
}
