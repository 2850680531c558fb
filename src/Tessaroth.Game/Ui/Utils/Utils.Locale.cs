/*
 * Decides the display language and hands it to Strings and Fonts. GetLocale reads the stored
 * choice or else maps the device's language to one of the six. SetLocale applies a language
 * without storing it, so a lasting change also needs the "language" preference written. A
 * LocalLabel with a recipe compares Strings.Language on each update and rewrites itself when it
 * differs.
 */
namespace Tessaroth.Game.Ui;

public static partial class Utils
{
    /// <summary>
    /// Lies outside ELanguage's values 0 to 5; 0 could not mark a missing choice, as it is english.
    /// </summary>
    const int NoLanguageChosen = 1000;

    /// <summary>The language that the player chose, or else the nearest to the device's.</summary>
    public static ELanguage GetLocale()
    {
        // The choice is stored as the enum's number, so reordering ELanguage would change what
        // saved choices mean.
        if (Prefs.GetInt("language", NoLanguageChosen) is not NoLanguageChosen and var chosen)
            return (ELanguage)chosen;
        // "zh-Hant-HK" splits into zh, hant and hk and gives chineseT, while a bare "zh" gives
        // chineseS. "fr-FR" is French for a clan but english here.
        return GetDefaultClanLanguage() switch
        {
            SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => ELanguage.chineseS,
            SystemLanguage.ChineseTraditional => ELanguage.chineseT,
            SystemLanguage.Japanese => ELanguage.japanese,
            SystemLanguage.Korean => ELanguage.korean,
            SystemLanguage.Portuguese => ELanguage.portugese,
            _ => ELanguage.english,
        };
    }

    /// <summary>Makes the string tables and the fonts answer in a language. It does not store the choice.</summary>
    public static void SetLocale(ELanguage lan) => (Strings.Language, Fonts.Language) = lan switch
    {
        ELanguage.japanese => (nameof(ELanguage.japanese), "ja"),
        ELanguage.korean => (nameof(ELanguage.korean), "ko"),
        ELanguage.portugese => (nameof(ELanguage.portugese), "pt"),
        ELanguage.chineseS => (nameof(ELanguage.chineseS), "zh-CN"),
        ELanguage.chineseT => (nameof(ELanguage.chineseT), "zh-TW"),
        _ => (nameof(ELanguage.english), "en"),
    };

    /// <summary>
    /// GetLocale alone changes nothing; this puts its answer into effect.
    /// </summary>
    public static void InitLocale() => SetLocale(GetLocale());

    /// <summary>The device's language if a clan can have it, and otherwise English.</summary>
    public static SystemLanguage GetDefaultClanLanguage() => Device.SystemLanguage.ToLowerInvariant().Split('-', '_') switch
    {
        ["zh"] => SystemLanguage.Chinese,
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => SystemLanguage.ChineseTraditional,
        ["zh", ..] => SystemLanguage.ChineseSimplified,
        ["ar", ..] => SystemLanguage.Arabic,
        ["fr", ..] => SystemLanguage.French,
        ["de", ..] => SystemLanguage.German,
        ["id", ..] => SystemLanguage.Indonesian,
        ["it", ..] => SystemLanguage.Italian,
        ["ja", ..] => SystemLanguage.Japanese,
        ["ko", ..] => SystemLanguage.Korean,
        ["pt", ..] => SystemLanguage.Portuguese,
        ["ru", ..] => SystemLanguage.Russian,
        ["es", ..] => SystemLanguage.Spanish,
        ["th", ..] => SystemLanguage.Thai,
        ["tr", ..] => SystemLanguage.Turkish,
        ["vi", ..] => SystemLanguage.Vietnamese,
        _ => SystemLanguage.English,
    };
}
