namespace Tessaroth.Game.Battle;

/// <summary>A hand that shows the player what to do. Its position is the tip of its finger.</summary>
sealed class TutorialHand : Node
{
    const float HandSize = 210, PressedScale = 0.85f, SecondsPerCell = 0.22f;

    static readonly Vector2 Fingertip = new(51f / 128, 1 - 6f / 128), Lift = new(14, -40);

    readonly Image hand = Kit.Icon("hand", HandSize).Pivoted(Fingertip).Rotated(20).At(0, 0);

    public TutorialHand() => this.At(0, 0).Hidden().Add(hand);

    public void Hide()
    {
        hand.KillTweens();
        Active = false;
    }

    /// <summary>Keeps tapping an area of the stage, from below and the right unless the screen ends there.</summary>
    public void Tap(Rect target)
    {
        var room = Display.Size / 2 - new Vector2(HandSize * 1.3f);
        ScaleXY = new Vector2(target.Center.X > room.X ? -1 : 1, target.Center.Y < -room.Y ? -1 : 1);
        WorldPosition = target.Center + target.Size * ScaleXY * new Vector2(0.2f, -0.25f);
        if (Active)
            return;
        Show();
        hand.TweenPosition(Lift, 0.45f).From(Vector2.Zero).SetEase(Ease.InOutSine).SetLoops(Tween.Forever, LoopType.Yoyo);
    }

    /// <summary>Presses at the first of these points of the stage, slides through the others and lets go, again and again.</summary>
    public void Trace(IEnumerable<Vector2> points)
    {
        if (Active)
            return;
        Vector2[] path = [.. points];
        Show();
        (WorldPosition, ScaleXY, hand.Position) = (path[0], Vector2.One, Vector2.Zero);
        var gesture = new Sequence(hand)
            .AppendCallback(() => hand.Position = Vector2.Zero)
            .Append(hand.TweenAlpha(1, 0.25f).From(0))
            .Append(hand.TweenScale(PressedScale, 0.25f));
        foreach (var point in path.Skip(1))
            gesture.Append(hand.TweenPosition(point - path[0], SecondsPerCell).SetEase(Ease.Linear));
        gesture.Append(hand.TweenScale(1, 0.25f)).Append(hand.TweenAlpha(0, 0.25f)).AppendInterval(0.4f).SetLoops(Tween.Forever);
    }

    void Show() => (hand.Scale, hand.Alpha, Active) = (1, 1, true);
}
