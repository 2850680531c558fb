namespace Tessaroth.Game.Ui;

/// <summary>Added to a node in a layout, runs one animation on that node when it starts.</summary>
public sealed class KyvTween : Node
{
    public KyvTween() => Floats = true;

    public enum Type { Fade, Scale, LocalMoveY, Active, Rotate }

    public Type type { get; set; }
    public float duration { get; set; } = 1;
    public float delay { get; set; }
    public Ease ease { get; set; } = Ease.OutCubic;

    /// <summary>The number of runs: 0 is one, <see cref="Tween.Forever"/> has no end.</summary>
    public int loop { get; set; }

    public LoopType loopType { get; set; } = LoopType.Yoyo;

    /// <summary>The alpha or the y to reach.</summary>
    public float endValue { get; set; }

    /// <summary>The scale to reach, or in its Z the angle.</summary>
    public Vector3 endValueVector3 { get; set; } = Vector3.One;

    /// <summary>Whether the node ends up shown.</summary>
    public bool endValueBool { get; set; }

    public bool destroyOnComplete { get; set; }

    public Tween? tweener { get; private set; }

    public void CreateTweener()
    {
        if (Parent is not { } target)
            return;
        tweener?.Kill();
        if (type == Type.Active)
        {
            target.Active = !endValueBool;
            tweener = Tween.After(target, delay, () => target.Active = endValueBool);
            return;
        }
        tweener = Animate(target)?.SetEase(ease).SetDelay(delay).SetLoops(loop, loopType);
        if (destroyOnComplete)
            tweener?.OnComplete(target.Destroy);
    }

    protected override void OnStarted() => CreateTweener();

    protected override void OnDestroyed() => tweener?.Kill();

    Tween? Animate(Node target) => type switch
    {
        Type.Fade when target is Image or Label => target.TweenColorAlpha(endValue, duration),
        Type.Scale => target.TweenScale(new Vector2(endValueVector3.X, endValueVector3.Y), duration),
        Type.LocalMoveY => target.TweenY(endValue, duration),
        Type.Rotate => target.TweenRotation(endValueVector3.Z, duration),
        _ => null,
    };
}
