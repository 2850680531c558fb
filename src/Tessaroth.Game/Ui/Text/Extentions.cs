using System.Globalization;
using Google.Protobuf;

namespace Tessaroth.Game.Ui;

/// <summary>Turns keys, codes, times and numbers into display text, and searches the tree below a screen.</summary>
public static partial class Extentions
{
    const string BaseTable = "tcBase";
    const string ResultTable = "tcResultCode";
    const int Minute = 60, Hour = 3600, Day = 86400;

    static readonly (long Size, string Suffix)[] Units =
        [(1_000, "k"), (1_000_000, "m"), (1_000_000_000, "b"), (1_000_000_000_000, "t"), (1_000_000_000_000_000, "q")];

    public static string ToLocal([TextKey] this string entry) => Strings.Get(BaseTable, entry);

    /// <summary>A text whose first value is a count of 1 takes the key's ".one" form, which the tables give every such text.</summary>
    public static string ToLocal([TextKey] this string entry, params object[] args) =>
        string.Format(CultureInfo.CurrentCulture, (IsOne(args) ? Strings.Find(BaseTable, entry + ".one") : null) ?? entry.ToLocal(), args);

    public static string ToLocal(this EClanMemberType role) => role switch
    {
        EClanMemberType.member => "clan.member".ToLocal(),
        EClanMemberType.staff => "clan.staff".ToLocal(),
        EClanMemberType.submaster => "clan.submaster".ToLocal(),
        EClanMemberType.master => "clan.master".ToLocal(),
        _ => "",
    };

    /// <summary>What the player reads for a server result: its key, for support to ask about, above its text.</summary>
    public static string ToRCStr(this uint? resultCode) =>
        resultCode is { } code ? code.ToRCStr() : Strings.Get(ResultTable, "rcNone");

    public static string ToRCStr(this uint resultCode)
    {
        if (resultCode == Total.Failed)
            return Strings.Get(ResultTable, "rcNull");
        var key = $"rc{resultCode >> 16}-{resultCode & 0xFFFF}";
        return $"{key}\n{Strings.Get(ResultTable, key)}";
    }

    /// <summary>The time left to a server time, or the time since it. Zero is the log-out time of a player who is online.</summary>
    public static string ToRemainTime(this uint until)
    {
        if (until == 0)
            return "online".ToLocal();
        long ahead = unchecked((int)(until - QarnDateTime.NowSecTime));
        var seconds = Math.Abs(ahead);
        var text = seconds switch
        {
            > Day => "days".ToLocal(seconds / Day),
            > Hour => "hours".ToLocal(seconds / Hour),
            > Minute => "mins".ToLocal(seconds / Minute),
            _ => "secs".ToLocal(seconds),
        };
        return ahead < 0 ? $"{text} {"ago".ToLocal()}" : text;
    }

    /// <summary>A language's name in that language.</summary>
    public static string ToLocalString(this SystemLanguage language) => language switch
    {
        SystemLanguage.Arabic => "العربية",
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => "简体中文",
        SystemLanguage.ChineseTraditional => "繁體中文",
        SystemLanguage.English => "English",
        SystemLanguage.French => "Français",
        SystemLanguage.German => "Deutsch",
        SystemLanguage.Indonesian => "Bahasa Indonesia",
        SystemLanguage.Italian => "Italiano",
        SystemLanguage.Japanese => "日本語",
        SystemLanguage.Korean => "한국어",
        SystemLanguage.Portuguese => "Português",
        SystemLanguage.Russian => "Русский",
        SystemLanguage.Spanish => "Español",
        SystemLanguage.Thai => "ภาษาไทย",
        SystemLanguage.Turkish => "Türk",
        SystemLanguage.Vietnamese => "Tiếng Việt",
        _ => "Unknown",
    };

    /// <summary>Wraps a text in colour mark-up, for a label that has opted in to it.</summary>
    public static string ToColor(this string str, Color color) =>
        $"<color=#{Channel(color.R):X2}{Channel(color.G):X2}{Channel(color.B):X2}>{str}</color>";

    /// <summary>Keeps what a player wrote from being read as mark-up: an empty pair of tags breaks up any tag in it.</summary>
    public static string ToLiteral(this string str) => str.Replace("<", "<" + "".ToColor(Color.White), StringComparison.Ordinal);

    /// <summary>The whole number below <paramref name="showNum"/>; from there on "123.46k", "1.00m" and so forth.</summary>
    public static string ToStringKMBT(this long l, int showNum = 100_000, bool showComma = true)
    {
        if (l < showNum)
            return l.ToString(showComma ? "N0" : "D", CultureInfo.CurrentCulture);
        var (size, suffix) = Units.LastOrDefault(unit => l >= unit.Size, Units[0]);
        return ((float)l / size).ToString(showComma ? "N2" : "F2", CultureInfo.CurrentCulture) + suffix;
    }

    public static void inRange(this ref int i, int min, int max) => i = Math.Min(Math.Max(i, min), max);

    /// <summary>Bit <paramref name="id"/> of a server's flags, lowest bit first. Flags that the server left out are clear.</summary>
    public static bool GetBit(this ByteString bytes, int id) =>
        id >= 0 && id / 8 < bytes.Length && (bytes[id / 8] >> (id % 8) & 1) != 0;

    static int Channel(float value) => (int)MathF.Round(Math.Clamp(value, 0, 1) * byte.MaxValue);

    static bool IsOne(object[] args) =>
        args is [var count, ..] && count is int or long or uint && Convert.ToInt64(count, CultureInfo.InvariantCulture) == 1;
}
