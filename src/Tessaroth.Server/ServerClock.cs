using NodaTime;

namespace Tessaroth.Server;

/// <summary>The server's time, in Unix seconds, and the calendar by which quests, seasons and shops turn.</summary>
sealed class ServerClock(TimeProvider time, GameData data)
{
    // Arena seasons follow each other without a gap from this Monday on.
    static readonly LocalDate FirstSeasonStart = new(2023, 1, 2);

    readonly long startedAt = time.GetTimestamp();

    /// <summary>UTC has no clock changes, so every day has a midnight and 24 hours.</summary>
    public GameCalendar Calendar { get; } = new(DateTimeZone.Utc);

    public long NowMilliseconds => time.GetUtcNow().ToUnixTimeMilliseconds();

    public uint Now => (uint)time.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>For measuring spans: unlike <see cref="Now"/>, it does not jump when the machine's clock is set.</summary>
    public TimeSpan Uptime => time.GetElapsedTime(startedAt);

    public LocalDate Today => Calendar.DateOf(Now);

    public uint SeasonStart
    {
        get
        {
            var today = Today;
            return Calendar.StartOf(today.PlusDays(-(Period.DaysBetween(FirstSeasonStart, today) % data.Settings.ArenaSeasonDays)));
        }
    }

    public uint NextSeasonStart => Calendar.NextDayStart(SeasonStart, data.Settings.ArenaSeasonDays);

    public EAttr BlessedAttribute => (EAttr)(Calendar.BlessingWeek(Now) % ((int)EAttr.dark + 1));
}
