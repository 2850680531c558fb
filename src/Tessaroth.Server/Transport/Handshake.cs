using System.Security.Cryptography;
using Google.Protobuf;
using QarnProto.System.Auth;

namespace Tessaroth.Server;

static class Handshake
{
    /// <summary>Keys the cipher from a connection's first packet.</summary>
    /// <returns>The result code to answer with.</returns>
    public static uint Accept(IMessage firstMessage, RSA serverKey, Module cipher)
    {
        if (firstMessage is not HandshakeReq { SysKey: ProtocolSettings.HandshakeConstant } request
            || request.UserKeyIV.Length != Module.BlockSize)
            return Login.Invalid;

        // A key that does not decrypt is answered like one that does: telling them apart would be a padding oracle.
        var key = Decrypt(request.UserKey, serverKey) is { Length: Module.BlockSize } sent
            ? sent
            : RandomNumberGenerator.GetBytes(Module.BlockSize);
        cipher.SetKey(key, request.UserKeyIV.ToByteArray());
        return Total.OK;
    }

    static byte[]? Decrypt(string base64, RSA serverKey)
    {
        try
        {
            var sealedKey = Convert.FromBase64String(base64);
            lock (serverKey)
                return serverKey.Decrypt(sealedKey, RSAEncryptionPadding.Pkcs1);
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return null;
        }
    }
}
