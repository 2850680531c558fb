namespace Tessaroth.Net;

/// <summary>
/// When a silent connection counts as lost, in whole seconds of the device's steady clock, which neither a login that sets
/// the server's clock anew nor a change of the device's wall clock can move.
/// </summary>
sealed class HeartbeatState
{
    ulong expireSecTime_;

    public void Refresh(ulong interval) => expireSecTime_ = SteadyClock.NowSecTime + interval;

    public bool IsExpired(ulong now) => expireSecTime_ != 0 && expireSecTime_ < now;
}
