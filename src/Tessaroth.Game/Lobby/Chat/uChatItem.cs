/*
 * Fills one chat row and keeps it current. OnCreated subscribes to events, sets the sender and
 * calls Init, which chooses what to fill from the message's content. A language change runs Init
 * again, so filling has to be repeatable, and ShowAge runs on every update. The row destroys
 * itself when its battle request is deleted. It unsubscribes in OnDestroyed, because the message
 * can outlive a row that the player dismissed.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>One message of the chat. It has only those parts that its layout shows.</summary>
public sealed partial class uChatItem : Node
{
    static readonly Color LoserGray = new(0.5f, 0.5f, 0.5f);

    public ChatMsg msg { get; }

    public bool bPlayer => msg.from.isPlayer;

    /// <summary>
    /// Text and emoji are recognized by type, and the rest by whichever of ci, rb or br is set, in
    /// that order. A message that matches no case leaves the row as it was built.
    /// </summary>
    public void Init()
    {
        switch (msg)
        {
            case { MsgType: EChatMsg.text }:
                oText?.Text = msg.text;
                break;
            case { MsgType: EChatMsg.emoji }:
                emoji?.id = msg.emojiId;
                break;
            case { ci: { } info }:
                ShowEvent(info);
                break;
            case { rb: { } request }:
                ShowDeck(cardIcons, request.cardId);
                break;
            case { br: { } result }:
                ShowResult(result);
                break;
        }
    }

    /// <summary>
    /// Opens the deck dialog as a reply, with the request's battle type and the sender's id. A
    /// message without a request does nothing.
    /// </summary>
    public void OnPlayClick()
    {
        if (msg.rb is not { } request)
            return;
        var dialog = Utils.Instantiate(uRef.battleDlg);
        (dialog.game, dialog.userId, dialog.dlgType) = (request.battleType, msg.from.id, uBattleDlg.DlgType.ClanReply);
    }

    public static void OnCancelBattleClick() => GUIManager.ShowCancelBattle();

    /// <summary>Puts a request out of this player's sight; it stays open for the others.</summary>
    public void OnCancelBattleClick2() => Destroy();

    protected override void OnCreated()
    {
        PlayerContext.onLanguageChanged += OnLanguageChanged;
        msg.OnDeleteBattleRequest += OnDeleteBattleRequest;
        oIcon?.user = msg.from;
        oName?.Text = msg.from.name;
        ShowAge();
        Init();
    }

    protected override void OnUpdate() => ShowAge();

    protected override void OnDestroyed()
    {
        PlayerContext.onLanguageChanged -= OnLanguageChanged;
        msg.OnDeleteBattleRequest -= OnDeleteBattleRequest;
    }

    /// <summary>
    /// ToLiteral works on the bare name, before ToColor adds its color, so the added markup is left
    /// alone. A null name, as when an event has no target user, becomes empty text.
    /// </summary>
    static string Marked(string? name) => (name ?? "").ToLiteral().ToColor(ColorSet.yellow);

    /// <summary>A posted result holds the cards as the server recorded them: one this game does not know leaves no empty slot.</summary>
    static void ShowDeck(CardIcon[] icons, int[] cards)
    {
        // Unknown ids are removed before slots are assigned, so the known cards move up. If 999 is
        // unknown, [12, 999, 7] fills slots 0 and 1 with 12 and 7 and hides the others. Cards
        // beyond the number of icons are not shown.
        int[] deck = [.. cards.Where(CardManager.IsValidId)];
        foreach (var (slot, icon) in icons.Index())
        {
            icon.Active = slot < deck.Length;
            if (icon.Active)
                icon.cardId = deck[slot];
        }
    }

    static void ShowOutcome(LocalLabel? label, bool hasWon)
    {
        label?.SetKey(hasWon ? "win" : "lose");
        label?.Color = hasWon ? ColorSet.legendary : LoserGray;
    }

    /// <summary>
    /// Event and wave texts are plain strings translated at the time of filling, so they have to be
    /// written again in the new language.
    /// </summary>
    void OnLanguageChanged(ELanguage language) => Init();

    void OnDeleteBattleRequest(long userId) => Destroy();

    /// <summary>
    /// Called on every update, so the age moves on while the row is on screen.
    /// </summary>
    void ShowAge() => oTime?.Text = msg.timeST.ToRemainTime();

    void ShowEvent(ChatInfo info)
    {
        var (sender, target, role) = (Marked(msg.from.name), Marked(info.targetUser?.name), info.memberType.ToLocal());
        (Color? ground, var text) = info.ci switch
        {
            ChatInfo.EChatInfo.clanJoin => (ColorSet.infoBlue, "clan.chat.join".ToLocal(sender)),
            ChatInfo.EChatInfo.clanAccept => (ColorSet.infoBlue, "clan.chat.accept".ToLocal(sender, target)),
            ChatInfo.EChatInfo.clanPromote => (ColorSet.infoBlue, "clan.chat.promote".ToLocal(sender, target, role)),
            ChatInfo.EChatInfo.clanDemote => (ColorSet.infoPurple, "clan.chat.demote".ToLocal(sender, target, role)),
            ChatInfo.EChatInfo.clanLeave => (ColorSet.infoPurple, "clan.chat.left".ToLocal(sender)),
            ChatInfo.EChatInfo.clanKick => (ColorSet.infoPurple, "clan.chat.kick".ToLocal(sender, target)),
            ChatInfo.EChatInfo.cardGet =>
                (ColorSet.infoBlue, "chat.cardBroadcast".ToLocal(sender, Marked(CardManager.GetCardName(info.cardId)))),
            _ => (default(Color?), ""),
        };
        oText?.Text = text;
        // An event without an arm has no color, so the plate keeps the style it was built with;
        // its text is empty.
        if (ground is { } color)
            eventPlate?.Style = new Box(color) { Radius = Theme.Radius };
    }

    void ShowResult(ChatBattleResult result)
    {
        // The result is told from the sender's side, so the opponent's outcome below is its
        // negation.
        var (isCoop, hasWon) = (result.gameType == EGame.Coop, result.result == EBattleResult.Win);
        pgBattleIcon?.selectedIndex = result.gameType == EGame.Training ? 0 : 1;
        userIcon2?.user = result.targetUser;
        lUser2?.Text = result.targetUser.name;
        ShowDeck(cardIcons, result.deck1);
        ShowDeck(cardIcons2, result.deck2);
        lWave?.Text = $"{"wave".ToLocal()} {$"{result.waveNum}".ToColor(ColorSet.legendary)}";
        ShowOutcome(lResult1, hasWon);
        ShowOutcome(lResult2, !hasWon);
        // Coop shows the wave reached and no outcomes, and other battle types show the two
        // outcomes and no wave. The labels are filled in either case, and only their visibility
        // differs.
        lWave?.Active = isCoop;
        lResult1?.Active = !isCoop;
        lResult2?.Active = !isCoop;
    }
}
