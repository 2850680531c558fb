namespace Tessaroth.Game.Ui;

/// <summary>A label that, given a key or a recipe for its text, writes itself anew when the language changes.</summary>
public class LocalLabel(float fontSize) : Label("", fontSize)
{
    Func<string>? recipe;
    string? writtenIn;

    /// <summary>A text that is set here stays as it is in every language.</summary>
    public override string Text
    {
        get => base.Text;
        set
        {
            recipe = null;
            base.Text = value;
        }
    }

    public void SetKey([TextKey] string key, params object[] args) => Bind(() => args.Length == 0 ? key.ToLocal() : key.ToLocal(args));

    /// <summary>Shows what <paramref name="text"/> gives now, and asks it again in each new language.</summary>
    public void Bind(Func<string> text)
    {
        recipe = text;
        writtenIn = null;
        FollowLanguage();
    }

    protected override void OnEnabled() => FollowLanguage();

    protected override void OnUpdate() => FollowLanguage();

    void FollowLanguage()
    {
        if (recipe == null || writtenIn == Strings.Language)
            return;
        writtenIn = Strings.Language;
        base.Text = recipe();
    }
}
