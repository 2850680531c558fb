namespace Tessaroth.Engine;

/// <summary>Tweens, pauses and callbacks on one timeline. Give a tween its delay and loops before adding it.</summary>
public sealed class Sequence(Node? owner) : Tween(owner)
{
    readonly List<(float Start, Tween Tween)> steps = [];
    float length;
    float lastStart;
    int shownRun;

    private protected override float Duration => length;

    internal override bool MarksItself => steps.TrueForAll(static step => step.Tween.MarksItself);

    /// <summary>Plays a tween after all that came before.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = length, tween);

    /// <summary>Plays a tween together with the one last appended.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Insert(float seconds, Tween tween)
    {
        if (float.IsInfinity(tween.TotalSeconds))
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));

        tween.IsNested = true;
        steps.Insert(steps.FindLastIndex(step => step.Start <= seconds) + 1, (seconds, tween));
        length = Math.Max(length, seconds + tween.TotalSeconds);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        lastStart = length;
        length += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(After(null, 0, callback));

    internal override void Rewind()
    {
        base.Rewind();
        shownRun = 0;
        RewindSteps();
    }

    private protected override void Apply(float progress, int run)
    {
        if (run != shownRun)
        {
            // The frame that crosses into a new run still owes the old one its end.
            if (LoopType != LoopType.Yoyo)
            {
                SeekSteps(float.MaxValue);
                RewindSteps();
            }

            shownRun = run;
        }

        SeekSteps(progress >= 1 ? float.MaxValue : progress * length);
    }

    private protected override void Settle()
    {
        foreach (var (_, tween) in steps)
            tween.Kill();
        base.Settle();
    }

    void SeekSteps(float time)
    {
        for (var i = 0; i < steps.Count && steps[i].Start <= time && !IsKilled; i++)
            steps[i].Tween.Seek(time - steps[i].Start);
    }

    void RewindSteps()
    {
        foreach (var (_, tween) in steps)
            tween.Rewind();
    }
}
