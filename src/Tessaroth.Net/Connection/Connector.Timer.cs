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
        timer_ = clock.CreateTimer(_ => OnTimerRoute(clock.GetUtcNow().UtcDateTime), null, TickInterval, TickInterval);
    }

    void StopTimer()
    {
        timer_?.Dispose();
        timer_ = null;
    }

    /// <summary>Runs on the timer's thread.</summary>
    void OnTimerRoute(DateTime firedAt) => taskContext_.Post(_ => OnTimer(firedAt), null);

    void OnTimer(DateTime firedAt)
    {
        Assert.TaskCheck(taskContext_);
        var now = QarnDateTime.CalcServerSecTimeFrom(firedAt);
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
