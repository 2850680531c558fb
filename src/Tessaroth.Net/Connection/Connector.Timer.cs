using static Tessaroth.Net.QarnNet;

namespace Tessaroth.Net;

public sealed partial class Connector
{
    static readonly TimeSpan TickInterval = TimeSpan.FromSeconds(1);

    ITimer? timer_;

    void StartTimer()
    {
        Assert.Check(timer_ is null);
        var clock = QarnDateTime.DeviceClock;
        timer_ = clock.CreateTimer(
            _ => OnTimerRoute(SteadyClock.SecTimeOf(clock, clock.GetTimestamp())), null, TickInterval, TickInterval);
    }

    void StopTimer()
    {
        timer_?.Dispose();
        timer_ = null;
    }

    /// <summary>Runs on the timer's thread.</summary>
    /// <param name="firedAt">The second of the steady clock at which the timer fired.</param>
    void OnTimerRoute(ulong firedAt) => taskContext_.Post(_ => OnTimer(firedAt), null);

    // The server's clock is set anew at every login and may be far from the device's, so it would drop a healthy connection.
    void OnTimer(ulong now)
    {
        Assert.TaskCheck(taskContext_);
        if (IsConnected)
        {
            if (heartbeatState_.IsExpired(now))
                DisconnectWithReconnect();
        }
        else if (reconnectState_.CanReconnect(now))
        {
            reconnectState_.Cancel();
            _ = Reconnect();
        }
    }

    /// <summary>Never fails: connecting logs its own errors.</summary>
    async Task Reconnect()
    {
        // The timer is gone when the connection was closed for good during the attempt.
        if (!await ConnectAsync() && timer_ is not null)
            reconnectState_.Reserve(config_.reconnectSecInterval);
    }
}
