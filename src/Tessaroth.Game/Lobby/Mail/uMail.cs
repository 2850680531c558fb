using QarnProto.Lobby.Mail;

namespace Tessaroth.Game.Lobby;

/// <summary>The mailbox, fetched anew each time it opens.</summary>
public sealed partial class uMail : BaseUI
{
    const int EmptyPage = 1, ListPage = 2;

    protected override void OnStarted()
    {
        base.OnStarted();
        Open().Forget();
    }

    static void Store(MailBoxOpenRes answer)
    {
        if (answer.MailBox is { } whole)
        {
            Mail.ClearList();
            Mail.AddMails(whole.Mails);
        }
        else if (answer.MailBoxChanged is { } change)
        {
            Mail.AddMails(change.NewMails);
        }
    }

    async Task Open()
    {
        // The answer is stored even if the screen has closed meanwhile: the server sends new mails only once.
        if (await Comm.LobbySvr_MailBoxOpen() is { ResultCode: Total.OK } answer)
            Store(answer);
        page.selectedIndex = Mail.list.Count > 0 ? ListPage : EmptyPage;
        foreach (var mail in Mail.list.Where(mail => mail.expireSecTime >= QarnDateTime.NowSecTime))
            Content.Add(new uMailItem(mail));
        Mail.bHasMail = false;
        Utils.FirebaseScreenName("Mail");
    }
}
