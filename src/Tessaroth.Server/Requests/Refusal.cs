using System.Diagnostics.CodeAnalysis;

namespace Tessaroth.Server;

/// <summary>Ends a request with a result code. Whatever the request had changed or queued for sending is dropped.</summary>
sealed class Refusal(uint resultCode) : Exception
{
    public uint ResultCode => resultCode;

    public static void Require([DoesNotReturnIf(false)] bool condition, uint otherwise)
    {
        if (!condition)
            throw new Refusal(otherwise);
    }
}
