using NodaTime;

namespace Tessaroth.Net;

/// <summary>
/// The server's clock: the device's, corrected at each login, with the server's time zone for calendar questions.
/// An instance is one captured moment. Times are whole Unix seconds, truncated.
/// </summary>
public sealed class QarnDateTime
{
    public static readonly DateTime UnixStartDateTime = DateTime.UnixEpoch;

    readonly DateTime dateTimeBasedUTC;
    readonly ZonedDateTime dateTimeBasedTimeZone;

    public QarnDateTime()
    {
        dateTimeBasedUTC = UnixStartDateTime.AddSeconds(NowSecTime);
        dateTimeBasedTimeZone = Instant.FromDateTimeUtc(dateTimeBasedUTC).InZone(ServerTimeZoneInfo);
    }

    /// <summary>The device's clock and timers. A host that steps time by hand puts its own here.</summary>
    public static TimeProvider DeviceClock { get; set; } = TimeProvider.System;

    /// <summary>How far the server's clock is ahead of the device's.</summary>
    public static TimeSpan ServerUTCTimeSpan { get; private set; }

    public static DateTimeZone ServerTimeZoneInfo { get; private set; } = DateTimeZone.Utc;

    static DateTime DeviceNow => DeviceClock.GetUtcNow().UtcDateTime;

    /// <summary>Throws for an unknown zone; the new offset then holds, with the zone as it was.</summary>
    public static void SetServerTime(long serverUtcMsecTime, string timeZoneId)
    {
        ServerUTCTimeSpan = UnixStartDateTime.AddMilliseconds(serverUtcMsecTime) - DeviceNow;
        ServerTimeZoneInfo = DateTimeZoneProviders.Tzdb[timeZoneId];
    }

    public static uint NowSecTime => CalcServerSecTimeFrom(DeviceNow);

    public static uint DayInSec => NodaConstants.SecondsPerDay;

    public static ZonedDateTime NowLocal => new QarnDateTime().ToLocal();

    /// <summary>When the next month begins in the server's zone.</summary>
    public static uint Next1stDayST => CalcServerSecTimeFrom(DateAdjusters.StartOfMonth(NowLocal.Date).PlusMonths(1).AtMidnight());

    /// <summary>What the server's clock reads at a moment of the device's clock.</summary>
    public static uint CalcServerSecTimeFrom(DateTime deviceTime) =>
        (uint)((deviceTime.ToUniversalTime() - UnixStartDateTime + ServerUTCTimeSpan).Ticks / TimeSpan.TicksPerSecond);

    /// <summary>The moment of a wall-clock time in the server's zone. Throws for a time that the zone skips or repeats.</summary>
    public static uint CalcServerSecTimeFrom(LocalDateTime serverWallTime) =>
        (uint)serverWallTime.InZoneStrictly(ServerTimeZoneInfo).ToInstant().ToUnixTimeSeconds();

    public ZonedDateTime ToLocal() => dateTimeBasedTimeZone;
}
