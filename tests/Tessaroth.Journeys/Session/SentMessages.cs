using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tessaroth.Journeys;

/// <summary>Takes the network framework's log in the game, and keeps what it says of each message sent.</summary>
sealed partial class SentMessages : QarnNet.Logger
{
    readonly ConcurrentQueue<string> lines = [];

    public SentMessages() => Init(this);

    /// <summary>The names of the messages sent, in order.</summary>
    public IEnumerable<string> Names => lines.Select(line => Name().Match(line)).Where(found => found.Success)
        .Select(found => found.Groups[1].Value);

    /// <summary>The tags of the friend requests sent by tag, in order.</summary>
    public IEnumerable<string> FriendTags => lines.Select(line => FriendTag().Match(line)).Where(found => found.Success)
        .Select(found => found.Groups[1].Value);

    public override void PrintLog(LogLevel level, string format, object?[] arg)
    {
        var line = string.Format(CultureInfo.InvariantCulture, format, arg);
        if (line.Contains("SendPacket.", StringComparison.Ordinal))
            lines.Enqueue(line);
    }

    [GeneratedRegex(@"SendPacket\. \((\w+)")]
    private static partial Regex Name();

    [GeneratedRegex("""FriendAddM2PReq, \{ "playerTag": "([^"]*)" \}""")]
    private static partial Regex FriendTag();
}
