using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tessaroth.Net.Tests;

/// <summary>Makes the test's thread the main thread: posted work runs only while the test waits for something.</summary>
sealed class MainThread : SynchronizationContext, IDisposable
{
    readonly BlockingCollection<Action> posted = [];
    readonly SynchronizationContext? previous = Current;

    public MainThread() => SetSynchronizationContext(this);

    public int ThreadId { get; } = Environment.CurrentManagedThreadId;

    public override void Post(SendOrPostCallback callback, object? state) => posted.Add(() => callback(state));

    public void RunUntil(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < ConnectorRig.Patience, "The condition never came to hold.");
            if (posted.TryTake(out var work, millisecondsTimeout: 5))
                work();
        }
    }

    public T Await<T>(Task<T> task)
    {
        RunUntil(() => task.IsCompleted);
        return task.Result;
    }

    /// <summary>Waits for one piece of posted work and runs it.</summary>
    public void RunOne()
    {
        Assert.True(posted.TryTake(out var work, ConnectorRig.Patience));
        work();
    }

    public void RunPosted() => RunUntil(() => posted.Count == 0);

    public void Dispose() => SetSynchronizationContext(previous);
}
