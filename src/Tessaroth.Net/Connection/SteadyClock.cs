namespace Tessaroth.Net;

/// <summary>
/// The device's monotonic clock, for timing the connection: it only ever runs forward at the real pace, whatever the wall
/// clocks are set to. Its seconds count from an arbitrary start, so they only compare with each other.
/// </summary>
static class SteadyClock
{
    public static ulong NowSecTime => SecTimeOf(QarnDateTime.DeviceClock, QarnDateTime.DeviceClock.GetTimestamp());

    public static ulong SecTimeOf(TimeProvider clock, long timestamp) => (ulong)(timestamp / clock.TimestampFrequency);
}
