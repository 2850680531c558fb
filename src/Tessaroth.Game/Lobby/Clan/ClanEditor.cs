/*
 * Keeps the form's values and their display together: setting MinTrophy, Language or EmblemId also
 * updates what is shown. The pickers receive the current choice when opened and write the new one
 * back through the same setters.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>The form that founding a clan and changing its settings share.</summary>
public abstract partial class ClanEditor : BaseUI
{
    const int MinTrophyStep = 100, HighestMinTrophy = 6000;

    public int MinTrophy
    {
        // The stepper itself holds the value, so there is no second copy to keep in step.
        get => trophyStepper.Value;
        set => trophyStepper.Value = value;
    }

    public SystemLanguage Language
    {
        get;
        set => lLanguage.ShowLanguage(field = value);
    }

    public int EmblemId
    {
        get;
        // The chain stores the id and hands it to both icons in one step.
        set => ClanIcon.id = ClanIconBtn.id = field = value;
    }

    /// <summary>The level whose border the emblem picker shows.</summary>
    protected abstract int ClanLevel { get; }

    public void OnChangeName() => lNameLen.ShowLength(IfName);

    public void OnChangeDesc() => lDescLen.ShowLength(IfDesc);

    public void OnEmblem()
    {
        var picker = Utils.Instantiate(pfClanEmblem);
        (picker.selectedId, picker.clanLevel) = (EmblemId, ClanLevel);
        picker.callback += id => EmblemId = id;
    }

    public void OnLanguage()
    {
        var picker = Utils.Instantiate(pfClanLanguage);
        picker.language = Language;
        picker.callback += chosen => Language = chosen;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        // The counters otherwise change only on an edit, so they are written once here for the
        // text already in the fields.
        OnChangeName();
        OnChangeDesc();
    }
}
