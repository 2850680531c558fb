/*
 * Exercises QarnDateTime over a hand-stepped device clock: SetServerTime gives it a server time
 * and a zone, and the tests read back seconds, month starts and converted local times. That state
 * is static, so the FakeClock is installed before each test and Dispose puts the system clock back
 * after it.
 */
using System.Globalization;
using NodaTime;
using NodaTime.TimeZones;

namespace Tessaroth.Net.Tests;

public sealed class ServerClockTests : IDisposable
{
    const long DeviceSeconds = 1_800_000_000;

    readonly FakeClock device = new(DateTimeOffset.FromUnixTimeSeconds(DeviceSeconds));

    /// <summary>
    /// Fractions of a second are floored: at -1 ms the clock stands at 59.999 s after the minute's
    /// step and must read 59, one whole second behind the device.
    /// </summary>
    [Theory]
    [InlineData(5000, 5)]
    [InlineData(1999, 1)]
    [InlineData(-1, -1)]
    [InlineData(-90_000, -90)]
    public void The_clock_runs_with_the_devices_at_the_servers_offset_and_never_rounds_up(long aheadMs, int aheadSeconds)
    {
        QarnDateTime.SetServerTime(DeviceSeconds * 1000 + aheadMs, "UTC");
        device.Advance(TimeSpan.FromSeconds(60));

        Assert.Equal(DeviceSeconds + 60 + aheadSeconds, QarnDateTime.NowSecTime);
    }

    /// <summary>
    /// Seoul is nine hours ahead of UTC, so its months begin at 15:00Z on the day before. The third
    /// row starts exactly on 1 February there and must move on to March. The New York row crosses
    /// into summer time, hence 05:00Z becomes 04:00Z.
    /// </summary>
    [Theory]
    [InlineData("Asia/Seoul", "2026-12-15T00:00:00Z", "2026-12-31T15:00:00Z")]
    [InlineData("Asia/Seoul", "2027-01-31T14:59:59Z", "2027-01-31T15:00:00Z")]
    [InlineData("Asia/Seoul", "2027-01-31T15:00:00Z", "2027-02-28T15:00:00Z")]
    [InlineData("America/New_York", "2027-03-01T05:00:00Z", "2027-04-01T04:00:00Z")]
    public void The_next_month_begins_in_the_servers_zone(string zone, string now, string expected)
    {
        QarnDateTime.SetServerTime(Moment(now).ToUnixTimeMilliseconds(), zone);

        Assert.Equal(Moment(expected).ToUnixTimeSeconds(), QarnDateTime.Next1stDayST);
    }

    [Fact]
    public void A_skipped_or_repeated_wall_time_has_no_moment()
    {
        QarnDateTime.SetServerTime(DeviceSeconds * 1000, "America/New_York");

        // New York skips from 02:00 to 03:00 on the first date and runs through 01:00 to 02:00
        // twice on the second.
        Assert.Throws<SkippedTimeException>(() => QarnDateTime.CalcServerSecTimeFrom(new LocalDateTime(2027, 3, 14, 2, 30)));
        Assert.Throws<AmbiguousTimeException>(() => QarnDateTime.CalcServerSecTimeFrom(new LocalDateTime(2027, 11, 7, 1, 30)));
    }

    [Fact]
    public void An_unknown_zone_fails_but_the_offset_holds()
    {
        QarnDateTime.SetServerTime(DeviceSeconds * 1000, "Asia/Seoul");

        // The call takes effect by half: it throws over the zone, yet the nine seconds count and
        // the earlier zone stays.
        Assert.Throws<DateTimeZoneNotFoundException>(() => QarnDateTime.SetServerTime((DeviceSeconds + 9) * 1000, "Nowhere"));

        Assert.Equal(DeviceSeconds + 9, QarnDateTime.NowSecTime);
        Assert.Equal("Asia/Seoul", QarnDateTime.NowLocal.Zone.Id);
    }

    public void Dispose() => device.Dispose();

    static DateTimeOffset Moment(string text) => DateTimeOffset.Parse(text, CultureInfo.InvariantCulture);
}
