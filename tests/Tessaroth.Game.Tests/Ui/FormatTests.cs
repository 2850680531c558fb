/*
 * Checks the helpers that turn numbers, times, language codes and screen sizes into what the
 * player sees, mostly at the values where the result switches form. Tests that depend on time call
 * ServerTimeIs first, since the expected texts are measured from that moment. Those that depend on
 * language either set it with Speak or set the device's language on Host. One test reads the
 * string tables themselves and looks for missing singular forms.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using System.Text.RegularExpressions;
using Tessaroth.Engine;
using Tessaroth.Game.App.Platform;
using Tessaroth.Game.Ui;
using Tessaroth.Net;

namespace Tessaroth.Game.Tests;

public sealed class FormatTests : UiTest
{
    /// <summary>
    /// Numbers below the 100,000 passed in stay written out. The unit is picked before rounding, so
    /// 999,999 is 999.999 thousand and becomes 1,000.00k, not 1.00m.
    /// </summary>
    [Theory]
    [InlineData(99_999, true, "99,999")]
    [InlineData(123_456, true, "123.46k")]
    [InlineData(999_999, true, "1,000.00k")]
    [InlineData(1_000_000, false, "1.00m")]
    [InlineData(2_500_000_000_000_000, false, "2.50q")]
    public void Large_numbers_are_compact(long number, bool commas, string expected)
    {
        var culture = CultureInfo.CurrentCulture;
        // The expected texts use the invariant separators. The old culture is put back before the
        // assertion, so a failing case does not leave the change behind.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var text = number.ToStringKMBT(100_000, commas);
        CultureInfo.CurrentCulture = culture;
        Assert.Equal(expected, text);
    }

    /// <summary>
    /// A value exactly on a threshold keeps the smaller unit: 3600 seconds are 60 minutes, and
    /// 86,400 are 24 hours, while one second more makes a day. A past time reads as "ago" in the
    /// relative form and as 0s in the remaining one.
    /// </summary>
    [Theory]
    [InlineData(60, "60 s", "60s")]
    [InlineData(61, "1 min", "1m 1s")]
    [InlineData(3600, "60 min", "60m 0s")]
    [InlineData(86_400, "24 h", "24h 0m")]
    [InlineData(86_401, "1 d", "1d 0h")]
    [InlineData(-61, "1 min ago", "0s")]
    public void A_unit_is_used_only_above_its_threshold(int ahead, string relative, string remaining)
    {
        ServerTimeIs("2031-03-05T12:00");
        var time = (uint)(QarnDateTime.NowSecTime + ahead);
        Assert.Equal((relative, remaining), (time.ToRemainTime(), Utils.remainTimeUntil(time)));
    }

    /// <summary>
    /// 9 March 2031 is a Sunday. An hour before it, 60 minutes are left; an hour into it, 6 days
    /// and 23 hours, and the day before belongs to the old week. On Monday at midnight, 24 hours
    /// back is Sunday 00:00, which already counts as the new week.
    /// </summary>
    [Theory]
    [InlineData("2031-03-08T23:00", "60m 0s", true)]
    [InlineData("2031-03-09T01:00", "6d 23h", false)]
    [InlineData("2031-03-10T00:00", "6d 0h", true)]
    public void The_week_turns_on_Sunday_in_the_servers_zone(string now, string left, bool sameWeekAsYesterday)
    {
        ServerTimeIs(now);
        Assert.Equal((left, sameWeekAsYesterday), (Utils.remainTimeUntilNextWeek(), Utils.checkSameWeek(QarnDateTime.NowSecTime - 86_400)));
    }

    [Fact]
    public void Flags_beyond_the_bytes_are_clear()
    {
        // Bits count from the lowest of each byte, so 0x01 sets bit 0 and the top bit of the
        // second byte is 8 + 7 = 15. The range tried runs from -9 to 40, so indexes on both sides
        // of the 16 bits must read as clear.
        var flags = Google.Protobuf.ByteString.CopyFrom(0x01, 0x80);
        Assert.Equal([0, 15], Enumerable.Range(-9, 50).Where(flags.GetBit));
    }

    /// <summary>
    /// The two answers can differ: French has no translation of the game, so the texts are English,
    /// yet it is still offered as a clan language.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", ELanguage.portugese, SystemLanguage.Portuguese)]
    [InlineData("zh-Hant-HK", ELanguage.chineseT, SystemLanguage.ChineseTraditional)]
    [InlineData("fr-FR", ELanguage.english, SystemLanguage.French)]
    [InlineData("nl", ELanguage.english, SystemLanguage.English)]
    public void Without_a_choice_the_device_decides_the_language(string device, ELanguage shown, SystemLanguage clan)
    {
        Host.SystemLanguage = device;
        Assert.Equal((shown, clan), (Utils.GetLocale(), Utils.GetDefaultClanLanguage()));
    }

    [Fact]
    public void A_chest_outside_the_table_looks_like_the_first() =>
        Assert.All([-1, 9999], id => Assert.Same(Utils.GetChestSprite(0), Utils.GetChestSprite(id)));

    [Theory]
    [InlineData(ELanguage.english, "Make 1 combo in one move", "Make 4 combos in one move")]
    [InlineData(ELanguage.portugese, "Faça 1 combo em uma jogada", "Faça 4 combos em uma jogada")]
    [InlineData(ELanguage.japanese, "1手で1コンボを決めよう", "1手で4コンボを決めよう")]
    public void A_count_of_one_takes_its_own_form(ELanguage language, string one, string four)
    {
        Speak(language);
        Assert.Equal((one, four), ("targetCombo".ToLocal(1), "targetCombo".ToLocal(4L)));
    }

    [Theory]
    [InlineData(ELanguage.english)]
    [InlineData(ELanguage.portugese)]
    public void Every_text_that_counts_has_a_form_for_one(ELanguage language)
    {
        // Their value is an attribute's name, not a count.
        string[] named = ["blessingDesc", "towNoAttrTile", "towOnlyAttrCard"];
        var texts = JsonSerializer.Deserialize<Dictionary<string, string>>(Resources.Text($"strings/tcBase.{language}.json")!)!;
        // Finds a lone 1 followed, directly or after one other word, by a word ending in s, as in
        // "1 combos". The lookbehind keeps the last digit of numbers such as 21 or 0.1 from
        // matching.
        var plural = new Regex(@"(?<![\d.,])1 (\S+ )?\w+s\b");

        var counting = texts.Where(text => text.Value.Contains("{0}", StringComparison.Ordinal)
            && !named.Contains(text.Key) && !text.Key.EndsWith(".one", StringComparison.Ordinal));
        var wrong = counting.Where(text =>
            plural.IsMatch(text.Value.Replace("{0}", "1", StringComparison.Ordinal)) && !texts.ContainsKey(text.Key + ".one"));
        Assert.Empty(wrong);
    }

    [Fact]
    public void Reminders_come_in_the_morning_unless_they_are_off()
    {
        ServerTimeIs("2031-03-30T23:00");
        Utils.ResetNotification();
        // This query is lazy and runs inside the next assertion, so it must be used before the
        // second reset empties the schedule. From 23:00, 10 hours lead to 09:00 the next day and
        // 35 to 10:00 the day after.
        var delays = Notifications.Scheduled.Select(it => it.Notification.FireTime - QarnDateTime.DeviceClock.GetLocalNow());
        Assert.Equal([10, 35], delays.Select(delay => Math.Round(delay.TotalHours)));

        Prefs.SetBool("NotifyOn", false);
        Utils.ResetNotification();
        Assert.Empty(Notifications.Scheduled);
    }

    [Fact]
    public void Tall_and_notched_screens_are_allowed_for()
    {
        Assert.Equal(2239, Utils.GetAdjustedSafeArea(new Rect(0, 97, 1080, 2096)).Height);
        // The first size is half the screen's height. Scaled the same way to a width of 1440, the
        // second screen would give 960, but the result is 1280, so wide screens get more room.
        Assert.Equal([1560, 1280], [CameraScaler.OrthographicSize(new(1440, 3120)), CameraScaler.OrthographicSize(new(1536, 2048))]);
        Assert.Equal(new Vector2(1440, 2880), ScreenImage.ReferenceResolution(new(1000, 2000), Display.Size));
    }
}
