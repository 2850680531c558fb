/*
 * Captures the mail screen once a mail item is present, then the dialog that Back raises when
 * nothing else is open, and cancels it.
 */
namespace Tessaroth.Journeys;

public sealed class MailTour : ITour
{
    public void Walk(Player player)
    {
        player.Tap("btnMail");
        player.WaitFor<uMailItem>();
        player.Capture<uMail>();
        player.Tap("btnClose");

        player.Back();
        player.Capture<uOKCancelDialog>();
        player.Tap("cancel");
    }
}
