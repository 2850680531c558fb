/*
 * Fills the row of a mail, hands over its attachments on a tap and removes the row when that is
 * done or the mail has expired. OnStarted binds the texts, OnUpdate watches the clock, and
 * OnReceiveClick asks the server and drops the mail from the list only after a good answer.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>One mail, shown until its attachments are taken or it expires.</summary>
public sealed partial class uMailItem : ListRow
{
    public Mail mail { get; }

    public uint id => mail.id;

    protected override void OnStarted()
    {
        lText.Bind(() => mail.Text);
        remain.Label.Bind(() => mail.expireSecTime.ToRemainTime());
        btnReceive.Active = !mail.received;
        // A single attachment goes into the large icon and several go into the grid; with none,
        // both are hidden.
        if (mail.items is [var only])
            icon.item = only;
        else
            contentItem.AddAll([.. mail.items.Select(SmallIcon)]);
        (icon.Active, contentItem.Active) = (mail.items.Count == 1, mail.items.Count > 1);
    }

    protected override void OnUpdate()
    {
        // A mail is kept through the very second in which it expires, as in the filter that fills
        // the mailbox.
        if (mail.expireSecTime < QarnDateTime.NowSecTime)
            Destroy();
    }

    async Task OnReceiveClick()
    {
        // Hidden before the request goes out, so that a second tap cannot send it again while the
        // answer is awaited.
        btnReceive.Active = false;
        if (await Comm.LobbySvr_MailAttachmentRecv(id) is not { ResultCode: Total.OK, SuccessUnit.DropResult: { } drop })
            return;
        mail.received = true;
        List<Item> items = [.. drop.Products.Select(Utils.DropProductToItem)];
        // FindLast gives the last chest among the items, or null when there is none.
        Comm.ProcessReceivedItems(items, items.FindLast(item => item.type == EItemType.chest), true, null).Forget();
        Destroy();
        Mail.RemoveMail(mail);
    }
}
