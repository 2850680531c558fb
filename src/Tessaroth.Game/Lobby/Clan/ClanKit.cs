namespace Tessaroth.Game.Lobby;

/// <summary>Pieces of layout that several clan screens share.</summary>
static class ClanKit
{
    /// <summary>Puts a soft light behind an emblem.</summary>
    public static Node Halo(uClanIcon emblem) =>
        new(Kit.Glow(Theme.Gold.WithAlpha(0.55f), (emblem.FixedWidth ?? 0) * 1.4f), emblem);

    /// <summary>A text field's name on the left and its length counter on the right.</summary>
    public static Row InputTitle([TextKey] string key, Label counter) =>
        Kit.Row(Kit.Heading(key).Font(Theme.BodySize).Left().Grow(), counter).Padded(Theme.SmallGap, 0);

    /// <summary>A button that shows the chosen language and opens the picker.</summary>
    public static KyvButton LanguageButton() =>
        Kit.Button(null, Tone.Plain, "language").Named("btnLanguage").AtLeast().Sized(NumberStepper.StandardWidth, Theme.TapSize)
            .With(button => button.lCaption.Font(Theme.BodySize));

    /// <summary>Shows a language's own name, in the letter forms of that language.</summary>
    public static void ShowLanguage(this Label label, SystemLanguage language)
    {
        label.Text = language.ToLocalString();
        label.Language = language switch
        {
            SystemLanguage.Japanese => "ja",
            SystemLanguage.Korean => "ko",
            SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => "zh-CN",
            SystemLanguage.ChineseTraditional => "zh-TW",
            _ => null,
        };
    }

    /// <summary>Writes "3/16" for a field.</summary>
    public static void ShowLength(this Label counter, TextField field) => counter.Text = $"{field.Text.Length}/{field.CharacterLimit}";
}
