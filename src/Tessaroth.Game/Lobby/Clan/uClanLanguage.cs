namespace Tessaroth.Game.Lobby;

/// <summary>The picker of a clan's language.</summary>
public sealed partial class uClanLanguage : BaseUI
{
    /// <summary>Raised with the language that is tapped.</summary>
    public event Action<SystemLanguage>? callback;

    public SystemLanguage language { get; set; }

    public void OnLanguage(SystemLanguage chosen)
    {
        callback?.Invoke(chosen);
        Close();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        if (buttons.GetValueOrDefault(language) is { } current)
            current.Toned(Tone.Confirm).FindDeep("selected")?.Active = true;
        Utils.FirebaseScreenName("ClanLanguage");
    }
}
