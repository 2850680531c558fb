using System.Globalization;
using NodaTime;

namespace Tessaroth.Game.Ui;

// Everything here counts on the server's clock and in the server's time zone, never on the device's.
public static partial class Utils
{
    const int Minute = 60, Hour = 3600, Day = 86400, DaysInWeek = 7;

    /// <summary>A remaining time in its two largest units: "3h 20m".</summary>
    public static string remainTimeToStr(uint remain) => remain switch
    {
        > Day => $"{remain / Day}{"day".ToLocal()} {remain % Day / Hour}{"hour".ToLocal()}",
        > Hour => $"{remain / Hour}{"hour".ToLocal()} {remain % Hour / Minute}{"min".ToLocal()}",
        > Minute => $"{remain / Minute}{"min".ToLocal()} {remain % Minute}{"sec".ToLocal()}",
        _ => $"{remain}{"sec".ToLocal()}",
    };

    public static string remainTimeToStrColon(int remain) => remain > Hour
        ? $"{remain / Hour:00}:{remain % Hour / Minute:00}:{remain % Minute:00}"
        : $"{remain / Minute:00}:{remain % Minute:00}";

    public static string remainTimeUntil(uint until) => remainTimeToStr(until - Math.Min(until, QarnDateTime.NowSecTime));

    public static string remainTimeUntilNextDay() => remainTimeToStr((uint)(Day - TotalSecondsOfTheDay()));

    /// <summary>The time to the next Sunday 00:00, when the weekly quests start again.</summary>
    public static string remainTimeUntilNextWeek()
    {
        var daysSinceSunday = (int)QarnDateTime.NowLocal.DayOfWeek % DaysInWeek;
        return remainTimeToStr((uint)((DaysInWeek - daysSinceSunday) * Day - TotalSecondsOfTheDay()));
    }

    public static int TotalSecondsOfTheDay()
    {
        var now = QarnDateTime.NowLocal;
        return now.Hour * Hour + now.Minute * Minute + now.Second;
    }

    public static bool checkSameDay(uint stBase) => ServerDate(stBase).DayOfYear == QarnDateTime.NowLocal.DayOfYear;

    /// <summary>False only on a Sunday, for a time on any other weekday: the blessed attribute moves on once, on Sunday.</summary>
    public static bool checkSameWeek(uint stBase) =>
        QarnDateTime.NowLocal.DayOfWeek != IsoDayOfWeek.Sunday || ServerDate(stBase).DayOfWeek == IsoDayOfWeek.Sunday;

    /// <summary>The number of the shop's week, which unlike the quests' begins on Monday 00:00 UTC.</summary>
    public static int WeekIndex() => GameCalendar.UtcWeekIndex(QarnDateTime.NowSecTime);

    public static string SecTimeToDate(uint secTime) =>
        DateTimeOffset.FromUnixTimeSeconds(secTime).ToString("m", CultureInfo.CurrentCulture);

    static LocalDate ServerDate(uint time) => GameContext.Calendar.DateOf(time);
}
