using System.Diagnostics;

namespace Tessaroth.Server;

/// <summary>
/// Keeps the connections of both realms under their caps. At a cap the listeners stop accepting, so that a flood waits in
/// the system's backlog instead of taking the descriptors, and the players already connected go on as before.
/// </summary>
sealed class Admission(ConnectionLimits limits, ServerLog log)
{
    /// <summary>Once accepting has gone on this long without a pause, a burst of refusals is over.</summary>
    static readonly TimeSpan QuietAfterBurst = TimeSpan.FromSeconds(10);

    readonly Lock gate = new();
    TaskCompletionSource roomMade = NewSignal();
    int open, beforeHandshake;
    Burst? burst;

    public ConnectionLimits Limits => limits;

    bool HasRoom => open < limits.MaxOpen && beforeHandshake < limits.MaxBeforeHandshake;

    /// <summary>Completes once another connection may be accepted.</summary>
    public async Task WaitForRoomAsync(CancellationToken stopping)
    {
        while (true)
        {
            Task roomMadeNext;
            lock (gate)
            {
                if (HasRoom)
                {
                    NoteRoom();
                    return;
                }

                NotePause();
                roomMadeNext = roomMade.Task;
            }

            await roomMadeNext.WaitAsync(stopping);
        }
    }

    public Ticket Admit()
    {
        lock (gate)
        {
            open++;
            beforeHandshake++;
        }

        return new Ticket(this);
    }

    /// <summary>Logs the first pause of a burst with its cause; the rest are counted, so that a flood writes two lines.</summary>
    void NotePause()
    {
        if (burst is { PausedSince: not null })
            return;

        if (burst is null)
        {
            burst = new Burst();
            var cause = beforeHandshake >= limits.MaxBeforeHandshake
                ? $"{beforeHandshake} connections have not handshaken, the most that may wait for theirs"
                : $"{open} connections are open, the most that may be";
            log.Write($"Refusing connections: {cause}. New ones wait in the system's queue until some close.");
        }

        burst.Pauses++;
        burst.PausedSince = Stopwatch.GetTimestamp();
    }

    void NoteRoom()
    {
        if (burst is null)
            return;

        if (burst.PausedSince is { } pausedSince)
        {
            burst.PausedSince = null;
            burst.RoomSince = Stopwatch.GetTimestamp();
            burst.Paused += Stopwatch.GetElapsedTime(pausedSince);
        }
        else if (Stopwatch.GetElapsedTime(burst.RoomSince) >= QuietAfterBurst)
        {
            log.Write(
                $"Accepting connections as usual again after a burst of {Stopwatch.GetElapsedTime(burst.Began).TotalSeconds:0} s: "
                + $"accepting paused {burst.Pauses} times for {burst.Paused.TotalSeconds:0.0} s in all, and "
                + $"{burst.HandshakesMissed} connections were closed for sending no handshake.");
            burst = null;
        }
    }

    void Change(int openBy, int beforeHandshakeBy, bool missedHandshake = false)
    {
        lock (gate)
        {
            open += openBy;
            beforeHandshake += beforeHandshakeBy;
            if (missedHandshake && burst is not null)
                burst.HandshakesMissed++;
            if (openBy < 0 || beforeHandshakeBy < 0)
                Interlocked.Exchange(ref roomMade, NewSignal()).TrySetResult();
        }
    }

    sealed class Burst
    {
        public long Began { get; } = Stopwatch.GetTimestamp();

        public long? PausedSince { get; set; }

        public long RoomSince { get; set; }

        public TimeSpan Paused { get; set; }

        public int Pauses { get; set; }

        public int HandshakesMissed { get; set; }
    }

    static TaskCompletionSource NewSignal() => new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>One accepted connection's place under the caps, given back when it is disposed.</summary>
    public sealed class Ticket(Admission admission) : IDisposable
    {
        bool handshaken, disposed;

        public void Handshaken()
        {
            if (!handshaken && !disposed)
            {
                handshaken = true;
                admission.Change(0, -1);
            }
        }

        public void MissedHandshake()
        {
            if (!handshaken && !disposed)
            {
                handshaken = true;
                admission.Change(0, -1, missedHandshake: true);
            }
        }

        public void Dispose()
        {
            if (disposed)
                return;
            disposed = true;
            admission.Change(-1, handshaken ? 0 : -1);
        }
    }
}
