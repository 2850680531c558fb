namespace Tessaroth.Game.Lobby;

/// <summary>Asks once whether the player enjoys the game, and then for a review or for feedback.</summary>
public sealed partial class uInAppReview : BaseUI
{
    public const string AskedKey = "ReviewAsked";

    const int QuestionPage = 0, ReviewPage = 1, FeedbackPage = 2;

    /// <summary>The login finds that it is time to ask; the next victory does.</summary>
    public static bool CanAsk { get; set; }

    public void OnClickYesEnjoy() => TurnTo(ReviewPage);

    public void OnClickNoEnjoy() => TurnTo(FeedbackPage);

    public void OnClickYesReview()
    {
        Close();
        InAppReview.Show().Forget();
    }

    public void OnClickYesFeedback()
    {
        Device.OpenUrl(GameContext.url.CS);
        Close();
    }

    protected override void OnStarted()
    {
        pg.selectedIndex = QuestionPage;
        Prefs.SetBool(AskedKey, true);
        CanAsk = false;
        Utils.FirebaseScreenName("InAppReview");
    }

    void TurnTo(int page)
    {
        pg.selectedIndex = page;
        PopupDlg();
    }

    void PopupDlg() => popupDlg?.TweenScale(1, 0.4f).From(0.5f).SetEase(Ease.OutElastic(0, 0.4f));
}
