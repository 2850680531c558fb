namespace Tessaroth.Net;

/// <summary>Whether and when to connect again, in whole seconds of the device's steady clock.</summary>
sealed class ReconnectState
{
    bool inProgress_;
    ulong nextSecTime_;

    public void Reserve(ulong interval)
    {
        QarnNet.Assert.Check(interval != 0);
        (inProgress_, nextSecTime_) = (true, SteadyClock.NowSecTime + interval);
    }

    public void Cancel() => (inProgress_, nextSecTime_) = (false, 0);

    public bool CanReconnect(ulong now) => inProgress_ && nextSecTime_ < now;
}
