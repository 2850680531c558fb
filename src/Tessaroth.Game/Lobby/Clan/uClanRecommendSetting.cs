/*
 * Holds the filter in its controls and two fields until the player saves. Show fills them from a
 * filter, the handlers change them and updateUI brings the display in line. onSave copies them
 * into ClanManager.rs, raises callback and closes, so closing in another way leaves the filter as
 * it was.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>Edits a copy of the filter by which clans are recommended.</summary>
public sealed partial class uClanRecommendSetting : BaseUI
{
    const int MemberStep = 5, SumStep = 5000, HighestSum = 195_000, MinTrophyStep = 100, HighestMinTrophy = 3000;

    /// <summary>
    /// The steppers keep their own numbers; the language and its switch are kept here, and updateUI
    /// copies them to the controls.
    /// </summary>
    SystemLanguage language;
    bool useLanguage;

    /// <summary>Raised when the filter has been saved.</summary>
    public event delegateV? callback;

    public void onLanguage()
    {
        var picker = Utils.Instantiate(pfClanLanguage);
        picker.language = language;
        picker.callback += chosen =>
        {
            language = chosen;
            updateUI();
        };
    }

    public void onUseLanguage(bool isOn)
    {
        useLanguage = isOn;
        updateUI();
    }

    /// <summary>
    /// Only the controls are reset. ClanManager.rs keeps its old values until onSave runs.
    /// </summary>
    public void onReset() => Show(new() { Language = Utils.GetDefaultClanLanguage(), UseLanguage = true });

    public void onSave()
    {
        var filter = ClanManager.rs ??= new();
        (filter.MemberNum, filter.SumTrophies, filter.MinTrophies) = (memberNum.Value, sumTrophies.Value, minTrophies.Value);
        (filter.Language, filter.UseLanguage) = (language, useLanguage);
        // Raised after ClanManager.rs is filled, because uClanSearch writes that object to storage
        // in its handler.
        callback?.Invoke();
        Close();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        Show(ClanManager.rs ??= StoredClanFilter.Load());
        Utils.FirebaseScreenName("ClanRecommendSettings");
    }

    void Show(ClanManager.RecommendSetting filter)
    {
        (memberNum.Value, sumTrophies.Value, minTrophies.Value) = (filter.MemberNum, filter.SumTrophies, filter.MinTrophies);
        (language, useLanguage) = (filter.Language, filter.UseLanguage);
        updateUI();
    }

    void updateUI()
    {
        lLanguage.ShowLanguage(language);
        tgLanguage.IsOn = useLanguage;
        btnLanguage.disabled = !useLanguage;
        // Nothing is left to reset when all three numbers are 0 and the default language is in
        // use; a single step, say to 5 members, enables the button again.
        btnReset.disabled = (memberNum.Value, sumTrophies.Value, minTrophies.Value) == (0, 0, 0)
            && useLanguage && language == Utils.GetDefaultClanLanguage();
    }
}
