namespace Tessaroth.Engine;

/// <summary>The tweens that are running, moved once a frame in the order in which they were made.</summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Advance(float delta)
    {
        // Those that a callback adds start in the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (!tweens[i].IsNested)
                EngineLog.Guard((Tween: tweens[i], Delta: delta), static step => AdvanceOrKill(step.Tween, step.Delta));
        }

        tweens.RemoveAll(static tween => tween.IsNested || tween.IsSettled);
    }

    public void KillAll(Node owner, bool complete)
    {
        for (int i = 0, count = tweens.Count; i < count && i < tweens.Count; i++)
        {
            if (tweens[i].Owner == owner && !tweens[i].IsNested)
                tweens[i].Kill(complete);
        }
    }

    // A tween that throws would do so again in every frame.
    static void AdvanceOrKill(Tween tween, float delta)
    {
        try
        {
            tween.Advance(delta);
        }
        catch
        {
            tween.Kill();
            throw;
        }
    }
}
