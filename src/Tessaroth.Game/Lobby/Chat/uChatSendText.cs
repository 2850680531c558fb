namespace Tessaroth.Game.Lobby;

/// <summary>The bar under the chat that holds the text field and the buttons which send.</summary>
public sealed class uChatSendText(params ReadOnlySpan<Node> children) : Row(children);
