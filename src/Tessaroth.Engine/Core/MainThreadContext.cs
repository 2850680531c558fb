using System.Collections.Concurrent;

namespace Tessaroth.Engine;

/// <summary>Brings work from any thread to the frame loop, in the order in which it was posted.</summary>
sealed class MainThreadContext : SynchronizationContext
{
    // Work that keeps posting more work must not hold the frame for ever.
    const int MostPerPass = 10_000;

    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> pending = new();

    public override void Post(SendOrPostCallback d, object? state) => pending.Enqueue((d, state));

    public override void Send(SendOrPostCallback d, object? state) =>
        throw new NotSupportedException("Post to the main thread; waiting for it can deadlock.");

    public override SynchronizationContext CreateCopy() => this;

    public void RunPending()
    {
        for (var i = 0; i < MostPerPass && pending.TryDequeue(out var work); i++)
            EngineLog.Guard(work, static work => work.Callback(work.State));
    }
}
