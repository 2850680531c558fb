/*
 * Follows the mailbox in one run, in a world of its own: a gift is claimed, a mail expires, and
 * the reopened mailbox is empty.
 */
namespace Tessaroth.Journeys;

public sealed class MailJourneys
{
    [Fact]
    public async Task The_welcome_gift_is_claimed_once_and_a_mail_goes_when_it_expires()
    {
        using var world = new World();
        await world.Play(static player =>
        {
            player.EnterLobby();
            player.Tap("btnMail");
            var welcome = player.WaitFor<uMailItem>();
            // Built by hand beside the welcome row, with an hour to live, so that its expiry can
            // be reached by moving the clock.
            var brief = welcome.Parent!.Add(new uMailItem(new Mail
            {
                strEng = "Sorry for the wait!",
                expireSecTime = QarnDateTime.NowSecTime + 3600,
                items = [new(EItemType.card, 40, 3)],
            }));
            player.Capture<uMail>("two");

            // The sum is taken before the claim changes the balance, and Single demands exactly
            // one coin item in the mail.
            var coins = PlayerContext.coinCount + welcome.mail.items.Single(item => item.type == EItemType.coin).count;
            player.Tap(welcome.FindDeep("receive")!);
            player.WaitUntil(() => welcome.IsDestroyed);
            Assert.Equal((coins, false), (PlayerContext.coinCount, Mail.GetBadge()));

            // One second past the expiry, turned from seconds into the milliseconds that the clock
            // takes.
            QarnDateTime.SetServerTime((brief.mail.expireSecTime + 1) * 1000L, "UTC");
            player.WaitUntil(() => brief.IsDestroyed);

            GUIManager.Current.popupBase.DestroyChildren();
            player.Tap("btnMail");
            var mailbox = player.Capture<uMail>("empty");
            Assert.Empty(Mail.list);
            player.Tap("btnClose");
            Assert.True(mailbox.IsDestroyed);
        });
    }
}
