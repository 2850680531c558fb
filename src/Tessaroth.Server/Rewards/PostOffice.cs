/*
 * Gives a new player the welcome mail, answers requests to open the mailbox and grants the
 * attachments of a mail. Mails live in the player's own MailBox, and both requests look only at
 * those that Current yields for the present time. Notifications go through the Outbox and so wait
 * for the transaction.
 */
using QarnProto.Lobby.Mail;

namespace Tessaroth.Server;

/// <summary>Sends mail, lists it and hands over its attachments.</summary>
sealed class PostOffice(ServerClock clock, Treasury treasury, Outbox outbox) : IHandlers
{
    const uint WelcomeText = 1;
    const uint KeptSeconds = 30 * GameCalendar.DayInSeconds;

    static readonly Item[] WelcomeGift = [new(EItemType.coin, 0, 500), new(EItemType.crystal, 0, 50)];

    public void Register(Router router)
    {
        router.ForPlayer<MailBoxOpenReq, MailBoxOpenRes>(Open);
        router.ForPlayer<MailAttachmentsRecvReq, MailAttachmentsRecvRes>(TakeAttachments);
    }

    public void SendWelcome(Player player)
    {
        var box = player.MailBox;
        // LastId only grows here, so the id of a mail that was taken is not given out again.
        box.Mails.Add(new Mail(++box.LastId, WelcomeText, clock.Now + KeptSeconds, WelcomeGift));
        outbox.Push(player.Id, new NewMailRecvNfy { AddCount = 1 });
    }

    /// <summary>Always the whole box: the game does not merge a list of changes with what it holds.</summary>
    MailBoxOpenRes Open(Player player, MailBoxOpenReq request)
    {
        var box = player.MailBox;
        var mails = box.Current(clock.Now).Select(mail => new QarnProto.TypesMail.Types.Mail
        {
            MailIdx = mail.Id,
            ExpireSecTime = mail.ExpiresAt,
            Attachments = mail.Attachments.ToDrop(),
            Text = new() { Key = mail.TextKey },
        });
        // Reports the newest id given out as read, so opening the box marks everything in it as
        // read.
        return new() { MailBox = new() { Mails = { mails }, LastReadMailId = box.LastId } };
    }

    MailAttachmentsRecvRes TakeAttachments(Player player, MailAttachmentsRecvReq request)
    {
        // A mail that has already been taken is no longer in the box, so a repeated request is
        // refused here.
        var mail = player.MailBox.Current(clock.Now).FirstOrDefault(mail => mail.Id == request.MailIdx)
            ?? throw new Refusal(Shop.InvalidArgs);
        // Removing the mail is what prevents a second claim. If granting fails afterwards, the
        // transaction rolls back and the removal is undone with it.
        player.MailBox.Mails.Remove(mail);
        return new()
        {
            SuccessUnit = new() { DropResult = mail.Attachments.SelectMany(item => treasury.Grant(player, item)).ToDrop() },
        };
    }
}
