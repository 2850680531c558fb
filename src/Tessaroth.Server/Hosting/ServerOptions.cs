using System.Globalization;
using System.Net;

namespace Tessaroth.Server;

/// <summary>How a server runs: what the command line says, and what a test or benchmark that hosts one may replace.</summary>
public sealed record ServerOptions(string Home)
{
    public const string Usage =
        "Usage: Tessaroth.Server --home DIR [--listen ADDRESS] [--exit-when-idle] [--ai-match-delay SECONDS]";

    const double MaxAiMatchDelaySeconds = 3600;

    public IPAddress Listen { get; init; } = IPAddress.Loopback;

    /// <summary>Whether to exit shortly after the last game of this home has closed and the last player has gone.</summary>
    public bool ExitWhenIdle { get; init; }

    /// <summary>How long a player waits for another before being matched with the AI.</summary>
    public TimeSpan AiMatchDelay { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>How many connections are held at once; by default a share of this process's descriptor limit.</summary>
    public ConnectionLimits Connections { get; init; } = ConnectionLimits.ForThisProcess();

    /// <summary>The clock of the game's rules and battles. Heartbeats and the idle exit always go by real time.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <exception cref="FormatException">The arguments do not follow <see cref="Usage"/>.</exception>
    public static ServerOptions Parse(IEnumerable<string> arguments)
    {
        var options = new ServerOptions("");
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var name))
        {
            options = name switch
            {
                "--home" => options with { Home = ValueOf(name) },
                "--listen" => options with { Listen = ParseAddress(ValueOf(name)) },
                "--exit-when-idle" => options with { ExitWhenIdle = true },
                "--ai-match-delay" => options with { AiMatchDelay = ParseDelay(ValueOf(name)) },
                _ => throw new FormatException($"There is no option {name}."),
            };
        }

        return options.Home.Length > 0 ? options : throw new FormatException("--home is required.");

        string ValueOf(string name) => rest.TryDequeue(out var value) ? value : throw new FormatException($"{name} needs a value.");
    }

    static IPAddress ParseAddress(string text) =>
        IPAddress.TryParse(text, out var address) ? address : throw new FormatException($"{text} is not an IP address.");

    static TimeSpan ParseDelay(string text) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out var seconds) && seconds is >= 0 and <= MaxAiMatchDelaySeconds
            ? TimeSpan.FromSeconds(seconds)
            : throw new FormatException($"{text} is not a number of seconds from 0 to {MaxAiMatchDelaySeconds}.");
}
