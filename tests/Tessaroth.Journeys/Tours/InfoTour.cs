/*
 * Captures the reading screens of the lobby menu, from news and knowledgebase to tips and
 * community, and then both answers to the review prompt. Every screen is closed before the next
 * one is opened from the menu.
 */
namespace Tessaroth.Journeys;

public sealed class InfoTour : ITour
{
    public void Walk(Player player)
    {
        player.OpenFromMenu("btnNews");
        player.Capture<uNews>();
        player.Tap(player.WaitFor<NewsItem>(item => item.id == 0));
        player.Capture<uNewsView>();
        player.Back();
        player.Close<uNews>();

        ReadTheKnowledgebase(player);

        player.OpenFromMenu("btnTip");
        player.Tap("btnNext");
        player.Capture<uTips>();
        player.Back();

        player.OpenFromMenu("btnCommunity");
        player.Capture<uCommunity>();
        player.Back();

        AnswerTheReviewPrompt(player, "review.yes", "review", "review.rate");
        AnswerTheReviewPrompt(player, "review.notReally", "feedback", "review.tell");
        // Single also proves that accepting the review opened no address; only the feedback answer
        // did, and it led to customer service.
        Assert.Equal(GameContext.url.CS, $"{Assert.Single(player.Host.OpenedUrls)}");
    }

    static void ReadTheKnowledgebase(Player player)
    {
        player.OpenFromMenu("btnKB");
        player.Capture<uKB>();
        foreach (var tab in new[] { "all", "cards", "monsters" })
        {
            player.Tap($"kb.{tab}");
            // The list is read anew at each check. While it is still null the comparison is false,
            // so the wait goes on until the tab's first entry is on screen.
            player.Tap(player.WaitFor<KBItem>(item => item.id == Knowledgebase.curList?[0]));
            player.Capture<uKBView>(tab);
            player.Close<uKBView>();
            player.Capture<uKB>(tab);
        }
        player.Back();
    }

    // Only a victory after days of play opens it.
    static void AnswerTheReviewPrompt(Player player, [NodePath] string answer, string page, [NodePath] string acceptance)
    {
        // Created directly, and once per call, because each answer leads to a different page of
        // the prompt.
        Utils.Instantiate(uRef.inAppReview);
        player.Capture<uInAppReview>();
        player.Tap(answer);
        player.Capture<uInAppReview>(page);
        player.Tap(acceptance);
    }
}
