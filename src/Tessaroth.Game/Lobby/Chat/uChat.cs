/*
 * Runs the clan chat. UpdateUI, started by enabling the view or by a login, fetches what
 * Clan.fetched says is still missing and then draws the history once. After that, messages come in
 * one at a time through ChatManager.OnAddChat, and onScroll, run on each update, holds the list at
 * its end while bScrollToEnd is set. The handlers attached in OnStarted must each be detached in
 * OnDestroyed, or the events would keep calling a destroyed view.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>The clan's chat: its notice, the messages, and the means to send a text, an emoji or a battle request.</summary>
public sealed partial class uChat : BaseUI
{
    /// <summary>
    /// True once the history is in the list, so that enabling the chat again does not rebuild it. A
    /// login or leaving the clan clears it, and the next UpdateUI can then draw again.
    /// </summary>
    bool inited;

    // While set, the list keeps to its end for as long as its content still changes height.
    bool bScrollToEnd;
    float svcYSize;

    /// <summary>The token with which the chat channel is entered. It comes with the joined clan.</summary>
    public static string VerifyKey { get; set; } = "";

    public async Task UpdateUI()
    {
        if (ClanManager.playerClan == null || !PlayerContext.logined)
            return;
        scrollView.IsLoading = true;
        // The stage is read again after each await, so one call can pass through several stages.
        // If a fetch does not bring it to the next stage, the remaining steps wait for a later
        // call.
        if (Clan.fetched == EClanDataFetched.none)
            await Comm.GetClanJoinedInfo();
        if (Clan.fetched == EClanDataFetched.ChannelEntered)
            await Comm.GetChatChannelMsgHistory();
        if (Clan.fetched == EClanDataFetched.MsgHistory && !inited)
            ShowHistory();
        scrollView.IsLoading = false;
        OnChangeNotice();
    }

    public void OnTextEnd(string text)
    {
        var msg = new ChatMsg { timeST = QarnDateTime.NowSecTime };
        msg.initText(PlayerContext.player, text);
        ChatManager.SendChat(msg);
        inputField.Text = "";
    }

    /// <summary>
    /// While a battle is being waited for, the button offers to cancel it instead of opening the
    /// popup for another request.
    /// </summary>
    public static void OnBattleClick(Func<Node> template)
    {
        if (ChatManager.bWaitBattle)
            GUIManager.ShowCancelBattle();
        else
            ShowPopup(template);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        ChatManager.OnAddChat += OnAddChat;
        ClanManager.onChangeNotice += OnChangeNotice;
        ClanManager.onChangeInfo += OnChangeInfo;
        PlayerContext.onLogIn += OnLogIn;
        GUIManager.Current.btnChatBattle = btnBattle;
        Utils.FirebaseScreenName("Chat");
    }

    protected override void OnEnabled() => UpdateUI().Forget();

    protected override void OnUpdate() => onScroll();

    protected override void OnDestroyed()
    {
        ChatManager.OnAddChat -= OnAddChat;
        ClanManager.onChangeNotice -= OnChangeNotice;
        ClanManager.onChangeInfo -= OnChangeInfo;
        PlayerContext.onLogIn -= OnLogIn;
    }

    /// <summary>
    /// Arms are tried from the top, so the Coop arm must stay above the general battle request arm.
    /// A member's Coop request gives chatItemRBCoop, and a request of another battle type gives
    /// chatItemRBTraining. Message types without an arm become chatItemInfo.
    /// </summary>
    static EChatItem TemplateOf(ChatMsg msg) => (msg.MsgType, msg.from.isPlayer, msg.rb?.battleType) switch
    {
        (EChatMsg.text, var isOwn, _) => isOwn ? EChatItem.chatItemPlayer : EChatItem.chatItem,
        (EChatMsg.emoji, var isOwn, _) => isOwn ? EChatItem.chatItemPlayerEmoji : EChatItem.chatItemEmoji,
        (EChatMsg.battleRequest, var isOwn, EGame.Coop) => isOwn ? EChatItem.chatItemPlayerRBCoop : EChatItem.chatItemRBCoop,
        (EChatMsg.battleRequest, var isOwn, _) => isOwn ? EChatItem.chatItemPlayerRBTraining : EChatItem.chatItemRBTraining,
        (EChatMsg.battleResult, _, _) => EChatItem.chatItemBattleResult,
        _ => EChatItem.chatItemInfo,
    };

    void ShowHistory()
    {
        inited = true;
        // OnAddChat may have added rows before the history was drawn; without this they would stay
        // above it.
        content.ClearChildren();
        foreach (var msg in ChatManager.chatMsgs)
            content.Add(new uChatItem(TemplateOf(msg), msg));
        (bScrollToEnd, svcYSize) = (true, content.Height);
    }

    // A player who is reading older messages keeps their place.
    void OnAddChat(ChatMsg msg)
    {
        // Measured before the new row can raise MaxOffset. With a MaxOffset of 500, an offset of
        // 499 or more counts as being at the end, while 450 leaves the view where it is.
        bScrollToEnd = bScrollToEnd || scrollView.Offset >= scrollView.MaxOffset - 1;
        var view = content.Add(new uChatItem(TemplateOf(msg), msg));
        if (inited)
            view.TweenScale(1, 0.25f).From(0.85f).SetEase(Ease.OutBack);
    }

    /// <summary>
    /// The right side is evaluated before either value is assigned, so the new height is compared
    /// with the one from the previous run. If the height goes from 800 to 860, the flag stays set;
    /// when the next run finds 860 again, it clears and the player can scroll freely.
    /// </summary>
    void onScroll()
    {
        if (!bScrollToEnd)
            return;
        scrollView.ScrollToEnd();
        (bScrollToEnd, svcYSize) = (content.Height != svcYSize, content.Height);
    }

    void OnChangeNotice()
    {
        if (ClanManager.playerClan is { } clan)
            (lAnnouncement.Text, announcement.Active) = (clan.notice, clan.notice.Length > 0);
    }

    void OnChangeInfo(EClanChange change, User? user)
    {
        if (change == EClanChange.NoticeChanged)
            OnChangeNotice();
        if (change != EClanChange.ExitClan)
            return;
        // Clearing inited lets UpdateUI draw the history of the next clan the player joins.
        inited = announcement.Active = false;
        content.ClearChildren();
    }

    void OnLogIn()
    {
        inited = false;
        UpdateUI().Forget();
        ChatManager.OnRequestBattleEnd(PlayerContext.player.id);
    }
}
