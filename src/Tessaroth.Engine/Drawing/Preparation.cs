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

    /// <summary>Queues work that keeps its own result, and its own fault, for the frame that takes it.</summary>
    public static void Queue(Action work) => last = last.ContinueWith(_ => work(), TaskScheduler.Default);
}
