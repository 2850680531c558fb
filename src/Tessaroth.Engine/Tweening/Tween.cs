using System.Runtime.CompilerServices;

namespace Tessaroth.Engine;

/// <summary>
/// An animation in game time. It runs from the moment it is made, or that its owner joins the stage, until it ends, is killed, or
/// its owner is destroyed.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    TaskCompletionSource? completion;
    Action? completed;
    float delay;
    float elapsed;
    int runs = 1;
    bool reachedEnd;

    private protected Tween(Node? owner)
    {
        Owner = owner;
        if (owner == null)
            Stage.Current.Tweens.Add(this);
        else
            owner.RunTween(this);
    }

    public bool IsActive => !IsKilled && !reachedEnd;

    /// <summary>Ends when the tween does, also by being killed; cancelled if its owner is destroyed.</summary>
    public Task Completion
    {
        get
        {
            completion ??= new TaskCompletionSource();
            if (!IsActive)
                Settle();
            return completion.Task;
        }
    }

    internal Node? Owner { get; }

    /// <summary>
    /// Whether all that the tween changes tells the stage by itself that a frame is due, as a node's own properties do; a tween that
    /// sets anything else makes each frame that it runs in due.
    /// </summary>
    internal virtual bool MarksItself => false;

    /// <summary>Whether a sequence moves this tween instead of the frame loop.</summary>
    internal bool IsNested { get; set; }

    /// <summary>Whether the tween is over and those who awaited it have been told.</summary>
    internal bool IsSettled { get; private set; }

    internal float TotalSeconds => runs == Forever ? float.PositiveInfinity : delay + Duration * runs;

    private protected bool IsKilled { get => field || Owner?.IsDestroyed == true; private set; }

    private protected Ease Curve { get; private set; } = Ease.OutQuad;

    private protected LoopType LoopType { get; private set; }

    /// <summary>The seconds of one run.</summary>
    private protected abstract float Duration { get; }

    public static Tween<float> Float(Node? owner, float from, float to, float seconds, Action<float> set) =>
        new(owner, () => from, set, to, seconds, float.Lerp);

    public static Tween<long> Long(Node? owner, long from, long to, float seconds, Action<long> set) =>
        new(owner, () => from, set, to, seconds, (a, b, t) => t == 1 ? b : a + (long)Math.Round(((double)b - a) * t));

    public static Tween<Vector2> Vector(Node? owner, Vector2 from, Vector2 to, float seconds, Action<Vector2> set) =>
        new(owner, () => from, set, to, seconds, Vector2.Lerp);

    /// <summary>Calls back after some game time.</summary>
    public static Tween After(Node? owner, float seconds, Action callback) => new Sequence(owner).AppendInterval(seconds).OnComplete(callback);

    public Tween SetEase(Ease ease)
    {
        Curve = ease;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Runs the tween this many times in all, or <see cref="Forever"/>.</summary>
    public Tween SetLoops(int count, LoopType type = LoopType.Restart)
    {
        (runs, LoopType) = (count < 0 ? Forever : Math.Max(1, count), type);
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>Stops the tween where it is, or jumps to its end first. An endless one has no end to jump to.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && IsActive && runs != Forever)
            Seek(TotalSeconds);
        IsKilled = true;
        Settle();
    }

    public TaskAwaiter GetAwaiter() => Completion.GetAwaiter();

    internal void Advance(float delta)
    {
        if (IsActive)
            Seek(elapsed += delta);
        if (!IsActive)
            Settle();
    }

    /// <summary>Shows the tween as it is this long after it was made.</summary>
    internal void Seek(float time)
    {
        if (IsKilled || time < delay)
            return;

        var isAtEnd = time >= TotalSeconds;
        if (isAtEnd && reachedEnd)
            return;

        var passed = Duration > 0 ? (time - delay) / Duration : 0;
        var run = isAtEnd ? runs - 1 : (int)passed;
        var progress = isAtEnd ? 1 : passed - run;
        Apply(LoopType == LoopType.Yoyo && run % 2 == 1 ? 1 - progress : progress, run);
        reachedEnd = isAtEnd;
        if (isAtEnd && !IsKilled && completed != null)
        {
            Stage.MarkFrameDue();
            EngineLog.Guard(completed);
        }
    }

    /// <summary>Lets a looping sequence play the tween again.</summary>
    internal virtual void Rewind() => reachedEnd = false;

    private protected abstract void Apply(float progress, int run);

    private protected virtual void Settle()
    {
        IsSettled = true;

        // Those who awaited it go on at once, and what they change may tell the stage nothing, as work brought to the frame loop.
        if (completion is { Task.IsCompleted: false })
            Stage.MarkFrameDue();
        if (!reachedEnd && Owner?.IsDestroyed == true)
            completion?.TrySetCanceled();
        else
            completion?.TrySetResult();
    }
}
