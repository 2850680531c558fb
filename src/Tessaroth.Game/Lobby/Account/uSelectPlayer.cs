namespace Tessaroth.Game.Lobby;

/// <summary>A login has found two players, and asks which to keep. It closes the screen once it has read the answer.</summary>
public sealed partial class uSelectPlayer : BaseUI
{
    /// <summary>True for the first profile.</summary>
    public TaskCompletionSource<bool> tsc { get; } = new();

    /// <summary>The platform account's player.</summary>
    public User player1 { get; set; } = new();

    /// <summary>This device's guest.</summary>
    public User player2 { get; set; } = new();

    public void OnClickUseProfile1() => tsc.TrySetResult(true);

    public void OnClickUseProfile2() => tsc.TrySetResult(false);

    public override void Close()
    {
        if (tsc.Task.IsCompleted)
            base.Close();
    }

    protected override void OnStarted()
    {
        (userIcon1.user, lName1.Text) = (player1, player1.name);
        (userIcon2.user, lName2.Text) = (player2, player2.name);
        (lCritDmg1.Text, lTrophy1.Text) = ($"{player1.criticalDamage}%", $"{player1.trophies}");
        (lCritDmg2.Text, lTrophy2.Text) = ($"{player2.criticalDamage}%", $"{player2.trophies}");
        Utils.FirebaseScreenName("SelectPlayer");
    }
}
