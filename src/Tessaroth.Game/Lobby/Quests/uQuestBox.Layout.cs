/*
 * Builds a box from a closed and an open chest picture switched by a toggle, with a glow and the
 * points it needs. SetItem calls ShowReward to choose the pictures, then sets the toggle and
 * rattles the box while its reward can be claimed.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uQuestBox
{
    const int PlainChest = 0;

    readonly Image closed = Kit.Picture(180), opened = Kit.Picture(180), content = Kit.Picture(84);
    readonly Node iGlow = Kit.Rays(Theme.Gold, 330).Hidden();
    readonly Toggle2 toggle;

    public uQuestBox(int points)
    {
        opened.Add(Kit.Icon("check", 90).Pin(Anchor.BottomRight));
        closed.Add(content.Pin(Anchor.BottomRight));
        // SetItem sets the state from quest.received, so a tap must reach the box and not the
        // toggle.
        toggle = new Toggle2(opened, closed) { IgnoresPointer = true };
        this.Named($"box{points}").Sized(180, 260).OnTap(OnButtonClick).AddAll(
            new Node(iGlow, toggle).Pin(Anchor.Top),
            Kit.Small().Saying($"{points}").Pin(Anchor.Bottom, 0, 14));
    }

    /// <summary>A chest is its own box; anything else stands before a plain one.</summary>
    void ShowReward(Item reward)
    {
        var isChest = reward.type == EItemType.chest;
        var chestId = isChest ? reward.id : PlainChest;
        (closed.Sprite, opened.Sprite) = (Utils.GetChestSprite(chestId), Utils.GetChestSprite(chestId, open: true));
        content.Sprite = isChest ? null : Utils.GetItemIcon(reward);
    }

    /// <summary>
    /// Swings between -7 and 7 degrees until it is killed, so SetItem keeps the tween and resets
    /// the rotation before each new state.
    /// </summary>
    Tween Rattle() => toggle.TweenRotation(7, 0.22f).From(-7).SetEase(Ease.InOutSine).SetLoops(Tween.Forever, LoopType.Yoyo);
}
