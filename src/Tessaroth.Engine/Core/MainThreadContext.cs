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

    /// <returns>Whether any work ran.</returns>
    public bool RunPending()
    {
        var ran = 0;
        for (; ran < MostPerPass && pending.TryDequeue(out var work); ran++)
            EngineLog.Guard(work, static work => work.Callback(work.State));
        return ran > 0;
    }
}
