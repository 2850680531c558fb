/*
 * Marks the current language on start and, on a tap, stores the choice, switches the locale, tells
 * the listeners and closes. The locale is set before onLanguageChanged fires, so listeners that
 * look up texts get the new language.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>Picks the display language.</summary>
public sealed partial class uLanguage : BaseUI
{
    /// <summary>What a language calls itself.</summary>
    public static string NameOf(ELanguage lan) => lan switch
    {
        ELanguage.japanese => "日本語",
        ELanguage.korean => "한국어",
        ELanguage.portugese => "Português",
        ELanguage.chineseS => "简体中文",
        ELanguage.chineseT => "繁體中文",
        _ => "English",
    };

    public void SetButton(ELanguage lan)
    {
        // The position in this list is compared with the enum's number, so both must keep the same
        // order. Setting without notice moves the marks only.
        Toggle[] inOrder = [tgEnglish, tgJapanese, tgKorean, tgPortugese, tgChineseS, tgChineseT];
        foreach (var (index, toggle) in inOrder.Index())
            toggle.SetIsOnWithoutNotify(index == (int)lan);
    }

    public void OnChange(int i)
    {
        var chosen = (ELanguage)i;
        SetButton(chosen);
        Prefs.SetInt("language", i);
        Utils.SetLocale(chosen);
        PlayerContext.onLanguageChanged?.Invoke(chosen);
        Close();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        SetButton(Utils.GetLocale());
        Utils.FirebaseScreenName("Language");
    }
}
