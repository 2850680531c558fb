using NodaTime;

namespace Tessaroth.Rules.Economy;

/// <summary>Where days, weeks and months turn in the server's time zone. Times are Unix seconds of the server's clock.</summary>
public readonly record struct GameCalendar(DateTimeZone Zone)
{
    public const uint DayInSeconds = NodaConstants.SecondsPerDay;

    const int DaysFromEpochToMonday = 4;

    /// <summary>Whole weeks since the first Monday of 1970. Unlike the quests' weeks, these turn at midnight UTC.</summary>
    public static int UtcWeekIndex(uint time) => ((int)(time / DayInSeconds) - DaysFromEpochToMonday) / NodaConstants.DaysPerWeek;

    public LocalDate DateOf(uint time) => Instant.FromUnixTimeSeconds(time).InZone(Zone).Date;

    public uint StartOf(LocalDate date) => (uint)Zone.AtStartOfDay(date).ToInstant().ToUnixTimeSeconds();

    public uint DayStart(uint time) => StartOf(DateOf(time));

    /// <summary>The midnight that begins the day so many days ahead.</summary>
    public uint NextDayStart(uint time, int days = 1) => StartOf(DateOf(time).PlusDays(days));

    /// <summary>The Monday on which the weekly quests last began.</summary>
    public uint WeekStart(uint time) => StartOf(DateOf(time).With(DateAdjusters.PreviousOrSame(IsoDayOfWeek.Monday)));

    public uint NextWeekStart(uint time) => StartOf(DateOf(time).Next(IsoDayOfWeek.Monday));

    public uint MonthStart(uint time) => StartOf(DateOf(time).With(DateAdjusters.StartOfMonth));

    public uint NextMonthStart(uint time) => StartOf(DateOf(time).With(DateAdjusters.StartOfMonth).PlusMonths(1));

    /// <summary>Counts the weeks of the attribute blessing, which turn on Sunday.</summary>
    public int BlessingWeek(uint time) =>
        Period.DaysBetween(new LocalDate(1970, 1, 4), DateOf(time)) / NodaConstants.DaysPerWeek;
}
