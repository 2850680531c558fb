/*
 * Plays a currency reward from start to close without waiting for a tap. OnStarted shows the item,
 * runs the count up over one second, sends the icons off through ShowMove and schedules the close.
 * The item must be set before that, since the light, the count and the target all depend on it.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>A reward of nothing but coins or crystals: they are counted up and fly to their counter, and it closes itself.</summary>
public sealed partial class uGetItemCurrency : BaseUI
{
    const int FlyingIcons = 10, Scatter = 100;
    /// <summary>
    /// The last of the ten icons waits 9 * 0.03 = 0.27 s and lands at 1.07 s, so 1.3 s lets them
    /// all arrive before the popup closes.
    /// </summary>
    const float SecondsBetweenIcons = 0.03f, ScatterSeconds = 0.3f, FlightSeconds = 0.5f, SecondsShown = 1.3f;

    public Item item { get; set; } = new();

    bool IsCrystal => item.type == EItemType.crystal;

    protected override void OnStarted()
    {
        base.OnStarted();
        ShowItem();
        RewardIcons.PopLone(itemIcon);
        AudioManager.PlaySFX(Clip.GetItem);
        Tween.Long(lCount, 0, item.count, 1, count => lCount.Text = $"{count:N0}");
        ShowMove();
        Utils.FirebaseScreenName("GetItem Currency");
        Close(SecondsShown);
    }

    void ShowMove()
    {
        var start = light.WorldPosition;
        var target = (IsCrystal ? targetTMCrystal : targetTMCoin).WorldPosition;
        for (var i = 0; i < FlyingIcons; i++)
        {
            var icon = Utils.Instantiate(pfImage);
            (icon.Sprite, icon.WorldPosition, icon.Scale, icon.Alpha) = (IsCrystal ? sprCrystal : sprCoin, start, 0.3f, 0);
            // Next leaves out its upper bound, so each offset runs from -100 to 99.
            var offset = new Vector2(Random.Shared.Next(-Scatter, Scatter), Random.Shared.Next(-Scatter, Scatter));
            // Join runs alongside the step appended before it: the icon waits its turn, grows and
            // fades in while it scatters, then fades out on its way to the target and is
            // destroyed.
            new Sequence(icon)
                .AppendInterval(i * SecondsBetweenIcons)
                .Append(icon.TweenScale(0.6f, ScatterSeconds))
                .Join(icon.TweenAlpha(1, ScatterSeconds).SetEase(Ease.InQuad))
                .Join(icon.TweenWorldPosition(start + offset, ScatterSeconds))
                .Append(icon.TweenWorldPosition(target, FlightSeconds))
                .Join(icon.TweenAlpha(0, FlightSeconds).SetEase(Ease.InQuad))
                .OnComplete(icon.Destroy);
        }
    }
}
