/*
 * Takes pictures of the clan screens in the order a player meets them: searching, founding,
 * members, menu and chat. The order matters, since Found creates the clan that the later steps
 * work in, and Menu looks for it by name. Other clans, members and messages are put straight into
 * the client's managers, with no second player behind them. MadeUpMembers supplies the same six
 * people each time, told apart by their place in Names.
 */
using static Tessaroth.Journeys.ClanSteps;

namespace Tessaroth.Journeys;

/// <summary>Founds a real clan. The other clans and players in its pictures are made up on the spot.</summary>
public sealed class ClanTour : ITour
{
    /// <summary>
    /// The place in this list sets a user's id, avatar, trophies, clan rank and last visit. Other
    /// steps pick people by place, so changing the order changes who appears where.
    /// </summary>
    static readonly string[] Names = ["Thistle", "Mira", "Juno", "Old Barnaby", "Pip", "Kestrel"];

    public void Walk(Player player)
    {
        player.Tap("tabClan");
        Search(player);
        Found(player);
        Members(player);
        Menu(player);
        Chat(player);
        player.Tap("tabBattle");
    }

    static void Search(Player player)
    {
        player.WaitFor("noClans");
        player.Capture<uClanSearch>("empty");
        player.Tap("btnSetting");
        player.Tap("sumTrophies/btnRight");
        player.Capture<uClanRecommendSetting>();
        player.Tap("btnLanguage");
        player.Capture<uClanLanguage>();
        player.Back();
        player.Back();

        // The clans go into opposite lists: the first is one the player has asked to join, the
        // second one that has asked the player. The second has a very wide name and a six-digit
        // trophy count, to show how a row copes with long text.
        ClanManager.reqMe2Clan.Add(MadeUpClan(901, "Moonlit Foxes", emblem: 7, trophies: 5400).id);
        ClanManager.AddReqClan2Me(MadeUpClan(902, "WWWWWWWWWWWWWWWW", emblem: 15, trophies: 128_000).id);
        player.WaitFor<uClanItem>();
        player.Capture<uClanSearch>();
        player.Tap("clan.requestingMe2Clan/btnInfo");
        player.Capture<uClanInfo>();
        player.Tap("btnClose");
    }

    static void Found(Player player)
    {
        player.GetRich();
        player.Tap("clan.tabCreate");
        var page = player.WaitFor<uClanCreate>();
        player.Type(page.IfName, "Night Owls");
        player.Type(page.IfDesc, "We play every evening and help each other through the waves.");
        player.Tap("btnRight");
        player.Tap("btnEmblem");
        player.Tap("emblem9");
        player.Capture<uClanEmblem>();
        player.Tap("btnSave");
        player.Capture<uClanCreate>();
        player.Tap("btnCreate");
        // The popup counts as ready only once its tap-to-continue label is active; before that the
        // picture would be incomplete.
        player.WaitFor<uClanJoin>(popup => popup.lTabToContinue.Active);
        player.Capture<uClanJoin>();
        player.Back();
    }

    static void Members(Player player)
    {
        // Members are added only after the page has finished loading its own list.
        player.WaitFor<uClanMember>(page => !page.sr.IsLoading);
        // Place 0 is left out because Menu uses that person as an applicant, who must not be a
        // member yet.
        foreach (var member in MadeUpMembers().Skip(1))
        {
            ClanManager.playerClan!.AddMember(member);
            // AddMember changes only the clan's data; this event tells the open page about the new
            // member.
            ClanManager.onChangeInfo?.Invoke(EClanChange.AddMember, member);
        }
        player.Capture<uClanMember>();
        player.Capture<uClan>();

        // Calls the row's handler as if a choice had been made there. The task is not awaited,
        // because the confirmation it opens has to be captured and dismissed by this same script.
        player.WaitFor<uClanMemberItem>(row => row.member.clanMemberType == EClanMemberType.submaster).onResult(true).Forget();
        player.Capture<uOKCancelDialog>("promotion");
        player.Back();
    }

    static void Menu(Player player)
    {
        var applicant = MadeUpMembers()[0];
        ClanManager.AddReqUser2Clan(applicant);
        player.Tap("btnClanMenu");
        player.Capture<uClanMenu>();
        player.Tap("btnRequest");
        var requests = player.Capture<uClanRequest>("empty");
        // The applicant is known only to this client, so the section and its row are added to the
        // open page by hand.
        requests.Content.AddAll(Kit.Section("clan.receivedRequest"), new uClanMemberItem(applicant, uClanMemberItem.EType.requested));
        player.Capture<uClanRequest>();
        player.Tap("btnClose");

        player.Tap("btnClanMenu");
        player.Tap("uClanMenu/btnSetting");
        player.Capture<uClanSetting>();
        player.Back();
        // Set before the settings are opened again, so that the second picture shows them with no
        // renaming left.
        ClanManager.renamableCount = 0;
        player.Tap("btnClanMenu");
        player.Tap("uClanMenu/btnSetting");
        player.Capture<uClanSetting>("locked");
        player.Back();

        player.Tap("btnClanMenu");
        player.Tap("uClanMenu/btnLeaderboard");
        // This is the name typed in Found; the two must change together. Waiting for the clan's
        // own row makes sure that the ranking has arrived.
        player.WaitFor<LeaderboardItem>(row => row.clan?.name == "Night Owls");
        player.WaitUntilGone<uLoading>();
        player.Back();

        player.Tap("btnClanMenu");
        player.Tap("btnNotice");
        player.Type(player.WaitFor<uClanNotice>().ifNotice, "Co-op night is on Friday. Bring your best deck, and be kind!");
        player.Capture<uClanNotice>();
        player.Tap("btnSave");
    }

    static void Chat(Player player)
    {
        player.OpenChat();
        // Places 1 and 2 in Names. The player's own user takes part as well, so the chat shows
        // messages from both sides.
        var (me, mira, juno) = (PlayerContext.player, MadeUpMembers()[1], MadeUpMembers()[2]);
        Receive(msg => msg.initInfo(mira, null, EClanMemberType.member, ChatInfo.EChatInfo.clanJoin, 0));
        Receive(msg => msg.initText(mira, "Hello all! Does anybody know a good deck for the tenth floor of the tower?"));
        player.Say("Try wind and water!");
        player.Tap("btnEmoji");
        player.Capture<uSendEmoji>();
        player.Tap("uSendEmoji/emoji2");
        // The player's own emoji has to be in the chat before more messages are received, or their
        // order could differ between runs.
        player.WaitFor("chatItemPlayerEmoji");
        Receive(msg => msg.initInfo(me, juno, EClanMemberType.member, ChatInfo.EChatInfo.clanDemote, 0));
        Receive(msg => msg.initRB(juno, [5, 12, 23, 34, 45], EGame.Coop));
        player.Capture<uChat>();

        Receive(msg => msg.initBattleResult(mira, juno, EGame.Training, [0, 1, 2, 3, 4], [5, 12, 23, 34, 45], EBattleResult.Win, 0));
        Receive(msg => msg.initBattleResult(me, mira, EGame.Coop, [6, 7, 8, 9, 10], [0, 1, 2, 3, 4], EBattleResult.Win, 24));
        Receive(msg => msg.initInfo(juno, null, EClanMemberType.member, ChatInfo.EChatInfo.cardGet, 55));
        Receive(msg => msg.initRB(me, [0, 1, 2, 3, 4], EGame.Training));
        player.Capture<uChat>("battles");
        player.Tap("btnChatBattle");
        player.Capture<uChatRequestBattle>();
        player.Back();
    }

    static Clan MadeUpClan(uint id, string name, int emblem, int trophies)
    {
        var clan = ClanManager.AddClan(id, name);
        (clan.emblemId, clan.sumTrophies, clan.minTrophy, clan.bPrivate) = (emblem, trophies, 1200, true);
        clan.desc = "Friendly, active and always up for a round of co-op. Say hello when you arrive!";
        clan.AddMemberList(MadeUpMembers());
        return clan;
    }

    /// <summary>
    /// Builds the users from their place. Place 0 gets id 9000, avatar 3 and 2450 trophies; place 5
    /// gets id 9005, avatar 7 * 5 + 3 = 38 and 2450 - 1850 = 600 trophies.
    /// </summary>
    static List<User> MadeUpMembers() => [.. Names.Select((name, place) =>
    {
        var user = User.AddUser(9000 + place, name);
        (user.avatarId, user.trophies) = (7 * place + 3, 2450 - 370 * place);
        // Places 0 to 3 give 4, 3, 2 and 1. Max keeps places 4 and 5 at 1 as well, where the
        // subtraction would give 0 and -1.
        user.clanMemberType = (EClanMemberType)Math.Max(1, 4 - place);
        // The first three have no logout time. For the rest it lies further back with each place:
        // 3 * 3 * 4000 = 36,000 seconds, or ten hours, for place 3, and about 28 hours for place
        // 5.
        user.lastLogOutST = place < 3 ? 0 : QarnDateTime.NowSecTime - (uint)(place * place * 4000);
        return user;
    })];
}
