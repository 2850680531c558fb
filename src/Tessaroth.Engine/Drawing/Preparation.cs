namespace Tessaroth.Engine;

/// <summary>Works out on another thread, one after another, things that a frame will soon need. A frame that is sooner does it itself.</summary>
static class Preparation
{
    static Task last = Task.CompletedTask;

    public static void Queue<T>(Lazy<T> value)
    {
        if (Stage.PreparesPictures && !value.IsValueCreated)
            last = last.ContinueWith(_ => value.Value, TaskScheduler.Default);
    }

    /// <summary>Queues work to run after all that was queued before it; what it makes, and any fault, it keeps itself.</summary>
    public static void Queue(Action work) => last = last.ContinueWith(_ => work(), TaskScheduler.Default);
}
