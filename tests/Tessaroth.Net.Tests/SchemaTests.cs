/*
 * Pins the wire bytes of generated messages and the text they leave in a log. The rows name a
 * message without its QarnProto prefix and describe it in single-quoted JSON, which Create
 * completes and hands to Schema. TextOf wraps the result in a MessagePacket, whose ToString
 * decides between the bare name and the name with content.
 */
using Google.Protobuf;

namespace Tessaroth.Net.Tests;

public class SchemaTests
{
    /// <summary>
    /// Many rows set a field to its default value, and it must still take up bytes: 'soldout':false
    /// ends in 2800, the tag of field 5 and a zero. Repeated numbers are packed, so 0A05 announces
    /// field 1 with five bytes. Larger numbers are varints: 300 becomes AC02, and 195000 becomes
    /// B8F30B, which is 56 + 115 * 128 + 11 * 16384.
    /// </summary>
    [Theory]
    [InlineData("ServerEnv", "{'disabledAdNetworks':[0,1],'heartbeatExpireMsecInterval':0}", "220200012800")]
    [InlineData("TypesCard.CardDeck", "{'cardIdxs':[3,7,12,1,0]}", "0A0503070C0100")]
    [InlineData("TypesAuth.LoginKey", "{'newGuest':{}}", "0A00")]
    [InlineData("TypesBattle.Room.Opponent", "{'ai':{}}", "2A00")]
    [InlineData("TypesChat.ChatMsgContent", "{'type':'Text','text':''}", "1A00")]
    [InlineData("TypesMail.Mail.Text", "{'key':0}", "0800")]
    [InlineData("TypesPlayerProfile.Info", "{'clanName':'','lastLogoutSecTime':0}", "2A003800")]
    [InlineData("TypesPlayer.Battle", "{'towerRecord':{},'lastReceivedTrophyRewardIdx':4}", "20044200")]
    [InlineData("TypesShop.Product", "{'productIdx':0,'price':{'type':255},'soldout':false}", "1000220308FF012800")]
    [InlineData("TypesShop.IAPLocalizedPrice", "{'priceValue':1}", "19000000000000F03F")]
    [InlineData("TypesSocial.ClanEditableInfo", "{'minPlayerTrophies':0,'introduction':''}", "10002A00")]
    [InlineData("TypesSocial.ClanSearchFilter", "{'minClanIdx':0,'sumTrophies':195000}", "080030B8F30B")]
    [InlineData("Lobby.Battle.BattleMatchMakingReq", "{'gameMode':'Coop','targetPlayerIdx':0}", "08022800")]
    [InlineData("Lobby.Battle.BattleMatchedNfy", "{'aiMatchedRoom':{}}", "1A00")]
    [InlineData("Lobby.Social.ClanJoinReq", "{'clanIdx':4294967295}", "08FFFFFFFF0F")]
    [InlineData("Lobby.Social.ClanJoinRes", "{'joined':true}", "1001")]
    [InlineData("Lobby.Social.ClanJoinRequestingInfoListGetM2CRes", "{'successUnit':{}}", "1200")]
    [InlineData("Lobby.Social.ClanJoinRequestingReplyM2CNfy", "{'accept':true,'clanIdx':7}", "08011007")]
    [InlineData("Lobby.Social.ClanJoinRequestingReplyP2CReq", "{'playerIdx':300,'accept':true}", "08AC021001")]
    public void Messages_keep_their_bytes(string name, string json, string hex)
    {
        var message = Create(name, json);

        // The hex fixes field numbers, wire types and presence; parsing the same bytes must then
        // give back an equal message.
        Assert.Equal(hex, Convert.ToHexString(message.ToByteArray()));
        Assert.Equal(message, message.Descriptor.Parser.ParseFrom(Convert.FromHexString(hex)));
    }

    /// <summary>
    /// The credential may lie several levels deep, as the clientToken of LoginReq does. The
    /// PlayerCreateRes row fills in no secret at all and still expects the bare name, so an empty
    /// credential must not bring the content back.
    /// </summary>
    [Theory]
    [InlineData("System.Auth.HandshakeReq", "{'userKey':'secret'}")]
    [InlineData("Lobby.Auth.LoginReq", "{'loginKey':{'socialLoginKey':{'token':{'forOthers':{'clientToken':'secret'}}}}}")]
    [InlineData("Lobby.Auth.LoginRes", "{'successUnit':{'issuedGuestLoginKey':{'authToken':'secret'}}}")]
    [InlineData("Lobby.Auth.PlayerCreateRes", "{'playerData':{}}")]
    [InlineData("Lobby.Auth.PlayerMoveOtpIssueRes", "{'successUnit':{'otpStr':'secret'}}")]
    [InlineData("Lobby.Auth.OtherPlayerLoadReq", "{'otpStr':'secret'}")]
    [InlineData("Lobby.Battle.BattleMatchedNfy", "{'playerMatchedResult':{'roomKey':{'gameServerJwt':'secret'}}}")]
    [InlineData("Lobby.Social.ClanJoinedInfoGetRes", "{'successUnit':{'chatServerVerifyKeyJwt':'secret'}}")]
    [InlineData("Lobby.Shop.ShopIAPProductBuyReq", "{'iapResult':{'receipt':'secret'}}")]
    [InlineData("Game.Battle.BattleRoomEnterReq", "{'gameServerJwt':'secret'}")]
    [InlineData("Chat.Auth.ChatChannelEnterReq", "{'serverVerifyKeyJwt':'secret'}")]
    public void A_message_with_a_credential_is_logged_by_its_name_alone(string name, string json) =>
        Assert.Equal(name.Split('.')[^1], TextOf(Create(name, json)));

    [Fact]
    public void Any_other_message_is_logged_with_its_content() =>
        Assert.Equal("""ClanJoinReq, { "clanIdx": 7 }""", TextOf(Create("Lobby.Social.ClanJoinReq", "{'clanIdx':7}")));

    /// <summary>
    /// Uses empty messages, nested types included, so a text form that fails on unset fields shows
    /// up here.
    /// </summary>
    [Fact]
    public void Every_message_has_a_text_form_that_begins_with_its_name()
    {
        foreach (var name in Schema.Messages.Keys)
            Assert.StartsWith(Schema.Messages[name].Name, TextOf(Schema.Create(name)));
    }

    /// <summary>
    /// Only the message matters to these tests; the other arguments are left at default, null and
    /// zero.
    /// </summary>
    static string TextOf(IMessage message) => new MessagePacket(default, null, 0, message).ToString();

    /// <summary>
    /// The quote swap spares the rows their escapes, but it means that no value in them can contain
    /// an apostrophe.
    /// </summary>
    static IMessage Create(string name, string json) => Schema.Create($"QarnProto.{name}", json.Replace('\'', '"'));
}
