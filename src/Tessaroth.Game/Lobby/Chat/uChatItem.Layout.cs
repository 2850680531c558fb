/*
 * Builds the nodes of one chat row for the given template. The builder methods store the nodes
 * they create in fields on the way, and Init, OnCreated and ShowAge later fill whichever of them
 * exist. FromMember puts the icon on the left with name and age, and FromPlayer puts it on the
 * right with the age alone. Clan events and battle results use neither frame.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uChatItem
{
    const float WidestBubble = 980;

    /// <summary>
    /// Each stays null unless the chosen template builds it, which is why the code that fills them
    /// uses null-conditional access.
    /// </summary>
    UserIcon? oIcon, userIcon2;
    LocalLabel? oName, oTime, oText, lUser2, lResult1, lResult2, lWave;
    uEmojiItem? emoji;
    /// <summary>
    /// Empty instead of null, so ShowDeck simply loops over nothing for a layout without cards,
    /// such as a training request.
    /// </summary>
    CardIcon[] cardIcons = [], cardIcons2 = [];
    PageControl? pgBattleIcon;
    Panel? eventPlate;

    public uChatItem(EChatItem template, ChatMsg msg)
    {
        this.msg = msg;
        // Requests from members get buttons to join or dismiss, and the player's own get a waiting
        // row with a cancel button. chatItemInfo has no arm of its own and falls through to
        // ClanEvent.
        this.Named($"{template}").Add(template switch
        {
            EChatItem.chatItem => FromMember(Bubble(Theme.Row)),
            EChatItem.chatItemEmoji => FromMember(emoji = new uEmojiItem()),
            EChatItem.chatItemRBCoop => FromMember(CoopRequest(JoinButtons())),
            EChatItem.chatItemRBTraining => FromMember(TrainingRequest(JoinButtons())),
            EChatItem.chatItemPlayer => FromPlayer(Bubble(Theme.RowHighlight)),
            EChatItem.chatItemPlayerEmoji => FromPlayer(emoji = new uEmojiItem()),
            EChatItem.chatItemPlayerRBCoop => FromPlayer(CoopRequest(WaitingRow())),
            EChatItem.chatItemPlayerRBTraining => FromPlayer(TrainingRequest(WaitingRow())),
            EChatItem.chatItemBattleResult => BattleResult(),
            _ => ClanEvent(),
        });
    }

    /// <summary>
    /// Creates a separate icon for each deck slot; ShowDeck hides those that have no card to show.
    /// </summary>
    static CardIcon[] Deck(float size) => [.. Enumerable.Range(0, GamePlayer.DeckSize).Select(_ => new CardIconChat(size))];

    static LocalLabel Age() => Kit.Caption().Font(Theme.SmallestText).Colored(Theme.Faint);

    static Column Request(string icon, [TextKey] string titleKey, [TextKey] string textKey, params ReadOnlySpan<Node> rest)
    {
        var words = Kit.Lines(Kit.Heading(titleKey).Colored(Theme.Gold), Kit.Body(textKey).Font(Theme.CaptionSize).Left());
        return Kit.Panel(Kit.Row(Kit.Icon(icon, 140), words.Grow())).Holding(rest)
            .Styled(Theme.Row with { Outline = Theme.Gold }).Wide(WidestBubble);
    }

    static Column TrainingRequest(Node actions) => Request("training", "chat.training", "chat.trainingDesc", actions);

    static Row WaitingRow() => Kit.Row(
        Kit.Spinner(80),
        Kit.Body("chat.waitBattle").Font(Theme.CaptionSize).Left().Grow(),
        Kit.Button("btnCancel", Tone.Danger).OnTap(OnCancelBattleClick));

    /// <summary>
    /// The icons are stored in cardIcons in the same expression that places them, so ShowDeck later
    /// fills the very icons on screen.
    /// </summary>
    Column CoopRequest(Node actions) =>
        Request("coop", "chat.coop", "chat.coopDesc", Kit.Row(cardIcons = Deck(168)).Justified(Align.Center), actions);

    Row JoinButtons() => Kit.Row(
        Kit.Button("chat.btnPlay", Tone.Primary, "battle").Named("btnJoinBattle").Grow().OnTap(OnPlayClick),
        Kit.IconButton("close").Named("btnDismiss").Sized(Theme.ButtonHeight).OnTap(OnCancelBattleClick2));

    Panel Bubble(Box look) => new Panel(look, oText = Kit.Body().Left()).Padded(36, 22).AtMost(WidestBubble);

    Node FromMember(Node body) => Kit.Row(
        oIcon = new UserIcon(120),
        Kit.Lines(Kit.Row(oName = Kit.Small().Colored(Theme.Gold), oTime = Age()), body).Spaced(6).Grow())
        .Aligned(Align.Start).FillWidth();

    /// <summary>
    /// There is no oName here, so the name that OnCreated assigns is skipped for the player's own
    /// messages.
    /// </summary>
    Node FromPlayer(Node body) => Kit.Row(
        Kit.Lines(oTime = Age(), body).Aligned(Align.End).Spaced(6).Grow(),
        oIcon = new UserIcon(120) { bPlayerIcon = true }).Aligned(Align.Start).FillWidth();

    /// <summary>
    /// The label must be rich text because ShowEvent writes names that carry color markup.
    /// </summary>
    Node ClanEvent() =>
        eventPlate = new Panel(Theme.Inset, oText = Kit.Body().Font(Theme.CaptionSize).Rich()).Padded(40, 18).AtMost(1200);

    Node BattleResult()
    {
        // The sender uses the shared oIcon and oName, which OnCreated fills as in the other
        // layouts. The opponent's fields are filled by ShowResult.
        var sender = Side(oIcon = new(100), oName = Kit.Small(), lResult1 = Kit.Heading(), cardIcons = Deck(96));
        var opponent = Side(userIcon2 = new(100), lUser2 = Kit.Small(), lResult2 = Kit.Heading(), cardIcons2 = Deck(96));
        // The page order is a contract with ShowResult, which selects 0 for training and 1 for
        // other battle types.
        pgBattleIcon = new PageControl(Kit.Icon("training", 130), Kit.Icon("coop", 130));
        return Kit.Panel(lWave = Kit.Heading().Rich(), Kit.Row(sender, pgBattleIcon, opponent).Spaced(Theme.SmallGap), oTime = Age())
            .Spaced(Theme.SmallGap).Padded(Theme.Gap).FillWidth();

        static Column Side(UserIcon icon, Label name, Label outcome, CardIcon[] deck) =>
            Kit.Column(outcome, Kit.Row(icon, name.Left().Grow()), Kit.Row(deck).Spaced(6).Justified(Align.Center))
                .Spaced(Theme.SmallGap).Styled(Theme.Inset).Padded(Theme.Gap).Grow();
    }
}
