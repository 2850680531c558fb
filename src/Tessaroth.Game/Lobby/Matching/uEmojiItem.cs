namespace Tessaroth.Game.Lobby;

/// <summary>An emoji: a tile to pick, a part of a chat message, or a bubble that pops up in a battle and goes by itself.</summary>
public sealed class uEmojiItem : Button
{
    const float ShownSeconds = 2, LeaveSeconds = 0.3f;

    public readonly Image image;

    public uEmojiItem(float size = 220) => this.Sized(size).OnTap(OnButtonClick).Add(image = Kit.Picture(size));

    public event delegateI? onClick;

    public int id { get; set; }

    public bool bBattle { get; set; }

    public void OnButtonClick()
    {
        AudioPlay.PlayClick();
        onClick?.Invoke(id);
    }

    protected override void OnStarted()
    {
        image.Sprite = Utils.GetEmojiSprite(id);
        BlocksPointer = onClick != null;
        if (!bBattle)
            return;
        Scale = 0.5f;
        new Sequence(this)
            .Append(this.TweenScale(1, 1).SetEase(Ease.OutElastic()))
            .Insert(ShownSeconds, this.TweenScale(0, LeaveSeconds))
            .Insert(ShownSeconds, this.TweenAlpha(0, LeaveSeconds))
            .OnComplete(Destroy);
    }
}
