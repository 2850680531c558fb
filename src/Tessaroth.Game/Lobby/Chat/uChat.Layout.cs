/*
 * Builds the chat's node tree: a notice row, the scrolling message list and the send bar. The send
 * button and the field's Submitted event both lead to OnTextEnd, which posts the text and empties
 * the field.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uChat
{
    const int MaxTextLength = (int)QarnProto.TypesChat.Types.Constants.MaxChatTextLength;

    public readonly LocalLabel lAnnouncement = Kit.Body().Font(Theme.CaptionSize).Left();
    public readonly ScrollList scrollView = Kit.List("chat.empty", Kit.Column().Padded(Theme.SmallGap));
    public readonly TextField inputField = Kit.Input("chat.hint", MaxTextLength).Named("inputField");
    readonly KyvButton btnBattle;
    readonly Node announcement;

    public uChat()
    {
        // Starts hidden, and OnChangeNotice shows it when the clan has a notice that is not empty.
        announcement = Kit.Row(Kit.Icon("notice"), lAnnouncement.Grow()).Styled(Theme.Plate(Tone.Plain)).Padded(30, 20).Hidden();
        btnBattle = Kit.IconButton("battle").Named("btnChatBattle").Toned(Tone.Primary).Wide(170)
            .OnTap(() => OnBattleClick(uRef.ChatRequestBattle));
        var btnEmoji = Kit.IconButton("emoji").Named("btnEmoji").OnTap(() => ShowPopup(uRef.SendEmojiChat));
        var btnSend = Kit.IconButton("send").Named("btnSend").Toned(Tone.Confirm).OnTap(() => OnTextEnd(inputField.Text));
        inputField.Submitted += OnTextEnd;
        var sendBar = new uChatSendText(btnBattle, btnEmoji, inputField.Grow(), btnSend).Spaced(14);
        Add(Kit.Column(announcement, scrollView, sendBar).Fill());
    }

    /// <summary>
    /// Messages are added to and cleared from this inner node, which leaves the list around them in
    /// place.
    /// </summary>
    public Node content => scrollView.Content;
}
