/*
 * Checks the wire format byte by byte, setting what PacketEncoder writes and the errors it raises
 * against bytes spelled out here or built by PlainWire. Packets go out through Encode and the
 * client module and come back through FromClient and the server module, while AssertFails feeds
 * malformed ones to the client's decoder. The modules share one key and IV and carry the cipher's
 * chain from packet to packet, so the order of calls decides the bytes.
 */
using System.Security.Cryptography;
using Google.Protobuf;
using K4os.Compression.LZ4;
using QarnProto;
using QarnProto.Game.Battle;
using QarnProto.Lobby.Mail;
using QarnProto.Lobby.Social;
using QarnProto.System.Auth;

namespace Tessaroth.Net.Tests;

public class CodecTests
{
    static readonly byte[] Key = Convert.FromHexString("000102030405060708090A0B0C0D0E0F");
    static readonly byte[] IV = Convert.FromHexString("F0E0D0C0B0A090807060504030201000");

    /// <summary>
    /// xUnit makes a new instance for each test case, so both chains start from IV every time.
    /// </summary>
    readonly Module client = Keyed();
    readonly Module server = Keyed();
    readonly SentReqMessages outstanding = new();

    [Fact]
    public void Two_requests_in_a_row_equal_one_plain_cbc_pass_over_both()
    {
        var first = Encode(new MessagePacket(new ClanJoinReq { ClanIdx = 7 }, new MessageId(1)));
        var second = Encode(new MessagePacket(new ClanNameSearchReq { ClanName = "Night Owls" }, new MessageId(129)));

        // The inner size counts id, route and message: 1 + 2 + 2 = 5 for the first. With its own
        // three bytes that makes 8, so eight zeros fill the block. The second takes 3 + 16 = 19
        // bytes, hence two blocks. One pass over both matches only if the second packet chains
        // from the last block of the first.
        var expected = PlainWire.Encrypt(Key, IV, Convert.FromHexString(
            "000005" + "01" + "EC7A" + "0807" + "0000000000000000" +
            "000010" + "8101" + "A685" + "0A0A4E69676874204F776C73"));
        Assert.Equal([0x40, 0, 0, 16, .. expected[..16]], first);
        Assert.Equal([0x40, 0, 0, 32, .. expected[16..]], second);
    }

    /// <summary>
    /// Three size bytes precede the body: 13 + 3 fills one block, 30 + 3 = 33 needs three. 49149 +
    /// 3 is exactly 49152 and is already refused.
    /// </summary>
    [Theory]
    [InlineData(13, 16)]
    [InlineData(29, 32)]
    [InlineData(30, 48)]
    [InlineData(6001, 6016)]
    [InlineData(49148, 49152)]
    [InlineData(49149, null)]
    public void A_body_is_filled_to_whole_blocks_up_to_the_limit(int bodySize, int? onWire)
    {
        // Id, route, tag and length prefix take five to seven bytes here, depending on the
        // snapshot's size, so one of these eight sizes gives the wanted body.
        var packet = Enumerable.Range(bodySize - 8, 8).Select(size => SyncRequest(new byte[size])).First(p => p.BodySize == bodySize);

        var bytes = PacketEncoder.Encode(packet, client)?.bytes;

        Assert.Equal(onWire + 4, bytes?.Length);
        Assert.Equal(onWire is { } size ? [0x40, .. PlainWire.Size(size)] : null, bytes?[..4]);
    }

    /// <summary>
    /// Six bytes come on top of the snapshot, so the bodies are 6000 and 6001 bytes long and the
    /// threshold lies between them. Both fill 6016 bytes.
    /// </summary>
    [Theory]
    [InlineData(5994, false)]
    [InlineData(5995, true)]
    public void Ciphertext_that_shrinks_is_compressed_above_the_threshold_and_keeps_its_length(int snapshotSize, bool compressed)
    {
        var request = RequestWithRepetitiveCiphertext(snapshotSize);

        var bytes = Encode(request);

        Assert.Equal([compressed ? (byte)0x42 : (byte)0x40, .. PlainWire.Size(6016)], bytes[..4]);
        Assert.Equal(4 + 6016, bytes.Length);
        Assert.Equal(request.ProtoMessage, Decode(bytes, FromClient).ProtoMessage);
        if (compressed)
        {
            // Zeros follow the LZ4 block up to the length before compression, and they have to go
            // before it is decoded.
            var block = bytes.AsSpan(4).TrimEnd((byte)0);
            Assert.InRange(block.Length, 1, 200);
            Assert.Equal(6016, LZ4Codec.Decode(block, new byte[6016]));
        }
    }

    [Theory]
    [InlineData(127u, "7F")]
    [InlineData(129u, "8101")]
    [InlineData(16383u, "FF7F")]
    [InlineData(16385u, "818001")]
    [InlineData(uint.MaxValue, "FFFFFFFF0F")]
    public void Message_ids_are_varints(uint id, string hex)
    {
        var output = new WStream(MessageIdEncoder.CalcEncodeLength(new(id)));
        MessageIdEncoder.EncodeTo(output.writer, new(id));

        Assert.Equal(hex, Convert.ToHexString(output.bytes));
        Assert.Equal(id, MessageIdEncoder.DecodeFrom(new RStream(output.bytes).reader).Id);
    }

    [Fact]
    public void Issued_ids_skip_multiples_of_128_and_nothing_else()
    {
        uint[] ids = [.. Enumerable.Range(0, 300).Select(_ => MessageIdEncoder.Issue().Id)];

        // The counter may stand anywhere by now, so the expected row starts from the first id
        // issued. 400 consecutive numbers hold at most four multiples of 128, which leaves enough
        // for 300.
        Assert.Equal(Enumerable.Range((int)ids[0], 400).Where(id => id % 128 != 0).Take(300), ids.Select(id => (int)id));
    }

    /// <summary>
    /// One block holds 13 bytes after the inner size, so a claim of 14 runs past it. 9D is half a
    /// route, 0A7F announces 127 bytes that do not follow, 8181 never ends its varint, and the last
    /// id runs to six bytes.
    /// </summary>
    [Theory]
    [InlineData(0x40, "019D90", null, "InvalidMessageType")]
    [InlineData(0x44, "9D90", null, "InvalidMessageType")]
    [InlineData(0x4C, "9D90", 14, "DecryptionFailed")]
    [InlineData(0x4C, "9D", null, "InvalidPacket")]
    [InlineData(0x4C, "9D900A7F", null, "MessageProtobufParseFailed")]
    [InlineData(0x48, "8181", null, "InvalidMessageId")]
    [InlineData(0x48, "818080808000", null, "InvalidMessageId")]
    public void A_malformed_message_fails_by_name(byte type, string inner, int? claimedSize, string failure) =>
        AssertFails(failure, new PlainWire(Key, IV).Message(type, Convert.FromHexString(inner), claimedSize));

    [Theory]
    [InlineData("4C000000", "DecryptionFailed")]
    [InlineData("4C000003010203", "DecryptionFailed")]
    [InlineData("80000000", "NotMessageProtobufParseFailed")]
    [InlineData("000000020A7F", "NotMessageProtobufParseFailed")]
    public void A_malformed_frame_fails_by_name(string packet, string failure) => AssertFails(failure, Convert.FromHexString(packet));

    [Fact]
    public void The_server_side_writes_what_the_client_expects()
    {
        var wire = new PlainWire(Key, IV);
        var request = (MessagePacket)Decode(Encode(new MessagePacket(new ClanJoinReq(), new MessageId(300))), FromClient);
        var (response, news) = (new ClanJoinRes { Joined = true }, new NewMailRecvNfy { AddCount = 2 });

        // Both sides advance a chain of their own, so packets have to be made in the same order on
        // each. The response matches a chain that starts from IV although the server has already
        // decoded a request: the two directions chain separately.
        Assert.Equal(wire.Response(request, response), ForClient(new MessagePacket(response, request.MessageId)));
        Assert.Equal(wire.Notify(0x909D, news), ForClient(new MessagePacket(news, null)));
        Assert.Equal(PlainWire.Heartbeat, ForClient(new SystemPacket(PacketType.HeartBeat, new HeartbeatRes())));
        Assert.IsType<HeartbeatRpt>(Decode(PlainWire.Heartbeat, FromClient).ProtoMessage);
    }

    [Fact]
    public void An_unlisted_message_is_reported_and_not_encoded()
    {
        var log = new RecordedLog();

        Assert.Null(PacketEncoder.Encode(new MessagePacket(new IntVector2D()), client));
        Assert.Equal(["QarnProto.IntVector2D, 0", "QarnProto.IntVector2D, 0"], log.FailedChecks);
    }

    [Fact]
    public void Only_an_rsa_key_is_accepted_as_the_servers()
    {
        using var rsa = RSA.Create(2048);
        var publicKey = rsa.ExportSubjectPublicKeyInfo();
        Assert.Equal(rsa.ExportParameters(false).Modulus, PacketEncryption.MakeRSAParametersFromPublicKey(publicKey)?.Modulus);
        Assert.Null(PacketEncryption.MakeRSAParametersFromPublicKey(publicKey[..100]));

        // The outer sequence's header, the algorithm identifier, and the headers before the modulus.
        for (var i = 0; i < 32; i++)
        {
            // A fresh copy for each pass, so a single flipped bit has to be enough for the
            // refusal.
            byte[] damaged = [.. publicKey];
            damaged[i] ^= 0x04;
            Assert.Null(PacketEncryption.MakeRSAParametersFromPublicKey(damaged));
        }
    }

    static Module Keyed()
    {
        var module = new Module();
        module.SetKey(Key, IV);
        return module;
    }

    static MessagePacket SyncRequest(byte[] snapshot) =>
        new(new BattleRoomSyncReq { Snapshot = ByteString.CopyFrom(snapshot) }, new MessageId(1));

    /// <summary>Works backwards: the snapshot is what decrypts from the first cipher block repeated over and over.</summary>
    static MessagePacket RequestWithRepetitiveCiphertext(int snapshotSize)
    {
        // Inner size 3, id 1, route 2, tag 1, length prefix 2. The prefix has two bytes only for
        // snapshots of 128 to 16383 bytes.
        const int SnapshotOffset = 9;

        // A fresh module chains this block from IV, as the decryption below assumes. Enciphered
        // zeros do not repeat, so nothing is compressed and the slice after the header is the
        // cipher block itself.
        var block = PacketEncoder.Encode(SyncRequest(new byte[snapshotSize]), Keyed())!.Value.bytes[4..20];
        using var aes = Aes.Create();
        aes.Key = Key;
        var ciphertext = Enumerable.Repeat(block, 400).SelectMany(bytes => bytes).ToArray();
        var plaintext = aes.DecryptCbc(ciphertext, IV, PaddingMode.None);
        return SyncRequest(plaintext[SnapshotOffset..(SnapshotOffset + snapshotSize)]);
    }

    static PacketBase Decode(byte[] packet, Func<PacketBuffer, PacketHeaderParams, PacketBase> side) =>
        side(new(packet[4..]), PacketEncoder.DecodeHeaderParam(new(packet)));

    PacketBase FromClient(PacketBuffer body, PacketHeaderParams header) => PacketEncoder.DecodeBodyFromClient(body, header, server);

    PacketBase FromServer(PacketBuffer body, PacketHeaderParams header) => PacketEncoder.DecodeBody(body, header, client, outstanding);

    byte[] Encode(PacketBase packet) => Assert.NotNull(PacketEncoder.Encode(packet, client)).bytes;

    byte[] ForClient(PacketBase packet) => Assert.NotNull(PacketEncoder.EncodeForClient(packet, server)).bytes;

    void AssertFails(string failure, byte[] packet) =>
        Assert.Equal(failure, Assert.Throws<QarnConnectorException>(() => Decode(packet, FromServer)).Message);
}
