namespace Tessaroth.Game.Lobby;

/// <summary>Has the player type a word before their progress is reset.</summary>
public sealed partial class uDeleteProfile : BaseUI
{
    const string Word = "confirm";

    /// <summary>Told once whether the player has confirmed.</summary>
    public Callback? callback { get; set; }

    bool IsConfirmed => input.Text.Equals(Word, StringComparison.OrdinalIgnoreCase);

    public void OnClickOK()
    {
        if (IsConfirmed)
            Answer(true);
    }

    public override void Close() => Answer(false);

    protected override void OnStarted()
    {
        base.OnStarted();
        Utils.FirebaseScreenName("DeleteProfile");
    }

    void Answer(bool isConfirmed)
    {
        if (bClosing)
            return;
        callback?.Invoke(isConfirmed);
        base.Close();
    }
}
