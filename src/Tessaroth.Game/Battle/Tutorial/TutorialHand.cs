namespace Tessaroth.Game.Battle;

/// <summary>A hand that shows the player what to do. Its position is the tip of its finger.</summary>
sealed class TutorialHand : Node
{
    const float HandSize = 210, PressedScale = 0.85f, SecondsPerCell = 0.22f;

    static readonly Vector2 Fingertip = new(51f / 128, 1 - 6f / 128);

    readonly Image hand = Kit.Icon("hand", HandSize).Pivoted(Fingertip).At(0, 0);

    public TutorialHand() => this.At(0, 0).Hidden().Add(hand);

    public void Hide()
    {
        hand.KillTweens();
        Active = false;
    }

    /// <summary>Taps a point again and again, reaching for it from the side that has room.</summary>
    public void Tap(bool fromAbove)
    {
        Show(fromAbove ? 200 : 20);
        var away = new Vector2(14, -40) * (fromAbove ? -1 : 1);
        hand.TweenPosition(away, 0.45f).From(Vector2.Zero).SetEase(Ease.InOutSine).SetLoops(Tween.Forever, LoopType.Yoyo);
    }

    /// <summary>Presses at the first of these points of the stage, slides through the others and lets go, again and again.</summary>
    public void Trace(IReadOnlyList<Vector2> path)
    {
        Show(20);
        (WorldPosition, hand.Position) = (path[0], Vector2.Zero);
        var gesture = new Sequence(hand)
            .AppendCallback(() => hand.Position = Vector2.Zero)
            .Append(hand.TweenAlpha(1, 0.25f).From(0))
            .Append(hand.TweenScale(PressedScale, 0.25f));
        foreach (var point in path.Skip(1))
            gesture.Append(hand.TweenPosition(point - path[0], SecondsPerCell).SetEase(Ease.Linear));
        gesture.Append(hand.TweenScale(1, 0.25f)).Append(hand.TweenAlpha(0, 0.25f)).AppendInterval(0.4f).SetLoops(Tween.Forever);
    }

    void Show(float degrees)
    {
        hand.KillTweens();
        (hand.Rotation, hand.Scale, hand.Alpha, Active) = (degrees, 1, 1, true);
    }
}
