namespace Tessaroth.Journeys;

/// <summary>What players do on the clan tab, by pointer.</summary>
static class ClanSteps
{
    public static void FoundClan(this Player player, string name, bool isPrivate = false)
    {
        player.GetRich();
        player.Tap("tabClan");
        player.Tap("clan.tabCreate");
        var page = player.WaitFor<uClanCreate>();
        player.Type(page.IfName, name);
        if (page.tgPrivate.IsOn != isPrivate)
            player.Tap(page.tgPrivate);
        player.Tap("btnCreate");
        player.DismissWelcome();
    }

    public static void DismissWelcome(this Player player)
    {
        player.WaitFor<uClanJoin>(popup => popup.lTabToContinue.Active);
        player.Tap("uClanJoin/dimmer");
        player.WaitFor<uClanMemberItem>(row => row.member.isPlayer);
    }

    /// <summary>Opens a member's profile and taps its green or its red button.</summary>
    public static void AnswerOnProfile(this Player player, uClanMemberItem row, bool green)
    {
        player.Tap(row.FindDeep("btnProfile")!);
        player.Tap(green ? "uProfile/btnGreen" : "uProfile/btnRed");
    }

    public static void RequestBattle(this Player player, string modeButton)
    {
        player.Tap("btnChatBattle");
        player.Tap($"uChatRequestBattle/{modeButton}");
        player.Tap("uBattleDlg/btnPlay");
    }

    /// <summary>Shows the member page again once its last fetch has gone stale, so that it asks the server for the clan.</summary>
    public static void RefreshMembers(this Player player)
    {
        QarnDateTime.SetServerTime((QarnDateTime.NowSecTime + uClanMember.refreshInterval + 1) * 1000L, QarnDateTime.ServerTimeZoneInfo.Id);
        player.Tap("tabBattle");
        player.Tap("tabClan");
    }

    public static uChat OpenChat(this Player player)
    {
        player.Tap("clan.tabChat");
        return player.WaitFor<uChat>(chat => Clan.fetched == EClanDataFetched.MsgHistory && !chat.scrollView.IsLoading);
    }

    public static void Say(this Player player, string text)
    {
        player.Type(player.WaitFor<uChat>().inputField, text);
        player.Press(Key.Enter);
        player.WaitForMessage(text);
    }

    public static uChatItem WaitForMessage(this Player player, string text) =>
        player.WaitFor<uChatItem>(item => item.msg.text == text);

    /// <summary>Adds a message to the chat as if the server had pushed it.</summary>
    public static void Receive(Action<ChatMsg> write)
    {
        var msg = new ChatMsg { timeST = QarnDateTime.NowSecTime - 90 };
        write(msg);
        ChatManager.OnReceiveChat(msg);
    }
}
