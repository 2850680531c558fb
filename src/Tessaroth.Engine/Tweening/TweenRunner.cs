namespace Tessaroth.Engine;

/// <summary>The tweens that are running, moved once a frame in the order in which they were made.</summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    /// <returns>Whether a tween ran that may have changed what is drawn without telling the stage.</returns>
    public bool Advance(float delta)
    {
        // Those that a callback adds start in the next frame.
        var unmarked = false;
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].IsNested)
                continue;
            unmarked |= tweens[i].IsActive && !tweens[i].MarksItself;
            EngineLog.Guard((Tween: tweens[i], Delta: delta), static step => AdvanceOrKill(step.Tween, step.Delta));
        }

        tweens.RemoveAll(static tween => tween.IsNested || tween.IsSettled);
        return unmarked;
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
