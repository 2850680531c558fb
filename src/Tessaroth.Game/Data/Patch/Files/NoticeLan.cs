namespace Tessaroth.Game.Data;

/// <summary>A notice's text in each display language.</summary>
public sealed class NoticeLan
{
    public string en { get; init; } = "";
    public string ja { get; init; } = "";
    public string ko { get; init; } = "";
    public string pt { get; init; } = "";
    public string chs { get; init; } = "";
    public string cht { get; init; } = "";

    /// <summary>English stands in for a language that has no text.</summary>
    public string In(ELanguage language)
    {
        var text = language switch
        {
            ELanguage.japanese => ja,
            ELanguage.korean => ko,
            ELanguage.portugese => pt,
            ELanguage.chineseS => chs,
            ELanguage.chineseT => cht,
            _ => en,
        };
        return text.Length > 0 ? text : en;
    }
}
