/*
 * Declares the chat server's callbacks, which Process reaches through the route table: a Res
 * method gets the request with its response, a Nfy method only the notification.
 */
using QarnProto.Chat.Auth;
using QarnProto.Chat.Chat;

namespace Tessaroth.Net;

public static partial class RouteCode
{
    public abstract partial class Handlers
    {
        public abstract void ChatSvr_OnRecvChatChannelEnterRes(ChatChannelEnterReq reqPacket, ChatChannelEnterRes? resPacket);

        /// <summary>
        /// A null resPacket means that no answer came, not that the history is empty.
        /// </summary>
        public abstract void ChatSvr_OnRecvChatChannelMsgHistoryRes(
            ChatChannelMsgHistoryReq reqPacket, ChatChannelMsgHistoryRes? resPacket);
        public abstract void ChatSvr_OnRecvChannelChatRes(ChannelChatReq reqPacket, ChannelChatRes? resPacket);
        public abstract void ChatSvr_OnRecvChannelChatNfy(ChannelChatNfy nfyPacket);
        public abstract void ChatSvr_OnRecvChannelChatDeleteNfy(ChannelChatDeleteNfy nfyPacket);
    }
}
