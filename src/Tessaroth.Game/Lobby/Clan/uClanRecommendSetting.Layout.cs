/*
 * Lays out the filter popup and connects its controls to the handlers in the other half of the
 * class. Steppers and switch feed updateUI, directly or through onUseLanguage, while the language
 * button opens a picker. Nothing reaches the stored filter before the save button calls onSave.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uClanRecommendSetting
{
    public readonly NumberStepper memberNum = new NumberStepper(MemberStep, ClanManager.MaxMemberNum - MemberStep).Named("memberNum");
    public readonly NumberStepper sumTrophies = new NumberStepper(SumStep, HighestSum).Named("sumTrophies");
    public readonly NumberStepper minTrophies = new NumberStepper(MinTrophyStep, HighestMinTrophy).Named("minTrophies");
    public readonly Toggle2 tgLanguage = Kit.Switch().Named("tgLanguage");
    public readonly KyvButton btnLanguage, btnReset;

    public uClanRecommendSetting()
    {
        // The three steppers hold their own values, so a step only needs updateUI to decide anew
        // whether there is anything to reset.
        foreach (var stepper in new[] { memberNum, sumTrophies, minTrophies })
            stepper.Stepped += updateUI;
        tgLanguage.OnChange += onUseLanguage;
        btnLanguage = ClanKit.LanguageButton().OnTap(onLanguage);
        btnReset = Kit.Button("btnReset", Tone.Secondary).OnTap(onReset);
        AsPopup(Kit.Popup("clan.filter",
            Kit.Column(
                Kit.Field("clan.tabMembers", memberNum),
                Kit.Field("clan.sumTrophies", sumTrophies),
                Kit.Field("clan.minTrophy", minTrophies),
                Kit.Field("clan.useLanguage", tgLanguage),
                Kit.Field("clan.language", btnLanguage)),
            Kit.Buttons(btnReset, Kit.Button("btnSave").OnTap(onSave))));
    }

    /// <summary>
    /// The language is shown as the button's own caption, so updateUI writes the choice there.
    /// </summary>
    public LocalLabel lLanguage => btnLanguage.lCaption;

    static Func<uClanLanguage> pfClanLanguage => uRef.ClanLanguage;
}
