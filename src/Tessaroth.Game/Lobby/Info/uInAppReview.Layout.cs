/*
 * Builds three pages with a question and two answers each. The first page's answers lead to one of
 * the other two, where the player follows the request or declines it.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uInAppReview
{
    readonly PageControl pg;

    /// <summary>
    /// The order must match QuestionPage, ReviewPage and FeedbackPage, since the other half selects
    /// pages by those numbers.
    /// </summary>
    public uInAppReview() => AsPopup(Kit.Popup("review.title",
        pg = new PageControl(
            Question(GuidePose.Waving, "review.enjoy",
                Kit.Button("review.notReally", Tone.Secondary).OnTap(OnClickNoEnjoy),
                Kit.Button("review.yes", Tone.Confirm, "heart").OnTap(OnClickYesEnjoy)),
            Question(GuidePose.Cheering, "review.ask",
                NoThanks(),
                Kit.Button("review.rate", Tone.Confirm, "star").OnTap(OnClickYesReview)),
            Question(GuidePose.Explaining, "review.feedback",
                NoThanks(),
                Kit.Button("review.tell", Tone.Confirm).OnTap(OnClickYesFeedback)))));

    /// <summary>
    /// The refusal comes first in the row of buttons, on each page.
    /// </summary>
    static Column Question(GuidePose pose, [TextKey] string key, Node no, Node yes) =>
        Kit.Column(new Node(Kit.Guide(pose, 480)), Kit.Message(Kit.Body(key).Font(Theme.HeadingSize)), Kit.Buttons(no, yes)).Spaced(30);

    KyvButton NoThanks() => Kit.Button("review.noThanks", Tone.Secondary).OnTap(() => Close());
}
