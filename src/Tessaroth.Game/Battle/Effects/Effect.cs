namespace Tessaroth.Game.Battle;

/// <summary>Something that plays once and removes itself. It animates from its age, since a battle makes too many for tweens.</summary>
public abstract class Effect(float seconds) : Node
{
    protected float Life { get; set; } = seconds;
    protected float Age { get; private set; }

    /// <summary>From 0 at its start to 1 at its end.</summary>
    protected float Progress => Life > 0 ? Math.Min(1, Age / Life) : 1;

    protected override void OnStarted() => Animate();

    protected override void OnUpdate()
    {
        Age += Time.Delta;
        MarkDrawingChanged();
        Animate();
        if (Age >= Life && !IsDestroyed)
            Finish();
    }

    /// <summary>Plays it again from its start.</summary>
    protected void Restart() => Age = 0;

    protected virtual void Animate() { }

    protected virtual void Finish() => Destroy();
}
