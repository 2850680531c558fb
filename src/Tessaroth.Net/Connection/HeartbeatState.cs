namespace Tessaroth.Net;

/// <summary>When a silent connection counts as lost, in seconds of the server's clock.</summary>
sealed class HeartbeatState
{
    ulong expireSecTime_;

    public void Refresh(ulong interval) => expireSecTime_ = QarnDateTime.NowSecTime + interval;

    public bool IsExpired(ulong now) => expireSecTime_ != 0 && expireSecTime_ < now;
}
