/*
 * Turns the command line into an immutable record. Parse takes words from a queue; each option
 * yields a copy of the record with one property changed, and an option that needs a value takes
 * the next word from the same queue. Name, Size and StoreMode check the form of single values,
 * while rules between options wait until all words are read. What these checks refuse becomes a
 * FormatException with a one-line message.
 */
using System.Globalization;

namespace Tessaroth.Game.App;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions
{
    public const string Usage = """
        Usage: ./play.sh [options]
          --home DIR         where the game and its local server keep everything
          --profile NAME     play as another player on this machine
          --size WxH         the window's size, such as 540x960
          --account NAME     sign in to a local test account instead of playing as a guest
          --connect FILE     play on the server that this endpoint file describes
          --serve            run only the server
          --listen ADDRESS   with --serve: let other machines in at this address
          --harness          show the developer's test buttons
          --test-store MODE  how the test store settles a purchase: pay (the default), defer or fail
          --help             show this text
        """;

    /// <summary>
    /// The limits are inclusive. The name length holds for both --profile and --account.
    /// </summary>
    const int LongestName = 32;
    const int SmallestSide = 100;
    const int LargestSide = 8192;

    /// <summary>
    /// DoNotVerify returns the path even when the folder does not exist yet. Without it the result
    /// could be empty, and Home would become a relative "Tessaroth" under the working directory.
    /// </summary>
    public string Home { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Tessaroth");

    public string Profile { get; init; } = "default";

    /// <summary>
    /// Null when --size was not given.
    /// </summary>
    public (int Width, int Height)? WindowSize { get; init; }

    public string? Account { get; init; }

    public string? EndpointFile { get; init; }

    public bool Serve { get; init; }

    /// <summary>
    /// Parse lets this be set only together with Serve.
    /// </summary>
    public string? ListenAddress { get; init; }

    public bool Harness { get; init; }

    /// <summary>
    /// Without --test-store this is the enum's zero member, so changing which member is zero
    /// changes the default that Usage promises.
    /// </summary>
    public TestStoreMode TestStore { get; init; }

    public bool Help { get; init; }

    /// <summary>The folder of this profile's own files.</summary>
    public string DataPath => Path.Combine(Home, "profiles", Profile);

    /// <exception cref="FormatException">The arguments are wrong; its message says how, in one line.</exception>
    public static LaunchOptions Parse(IEnumerable<string> arguments)
    {
        // A repeated option overwrites the earlier one: "--profile a --profile b" plays as b.
        var options = new LaunchOptions();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var option))
        {
            options = option switch
            {
                "--home" => options with { Home = Path.GetFullPath(Value()) },
                "--profile" => options with { Profile = Name(option, Value()) },
                "--size" => options with { WindowSize = Size(Value()) },
                "--account" => options with { Account = Name(option, Value()) },
                "--connect" => options with { EndpointFile = Path.GetFullPath(Value()) },
                "--serve" => options with { Serve = true },
                "--listen" => options with { ListenAddress = Value() },
                "--harness" => options with { Harness = true },
                "--test-store" => options with { TestStore = StoreMode(Value()) },
                "--help" or "-h" => options with { Help = true },
                _ => throw new FormatException($"Unknown option \"{option}\". Try --help."),
            };

            // Refuses a missing or empty word and one that starts with "--", so "--home --serve"
            // is an error and not a folder called "--serve". A single leading dash is let through
            // to the option's own check.
            string Value() => rest.TryDequeue(out var value) && value.Length > 0 && !value.StartsWith("--", StringComparison.Ordinal)
                ? value
                : throw new FormatException($"{option} needs a value. Try --help.");
        }

        // Checked after the loop because options may come in any order: "--listen X --serve" is
        // fine although --listen is read first.
        return options switch
        {
            { Serve: false, ListenAddress: not null } => throw new FormatException("--listen goes with --serve."),
            { Serve: true, EndpointFile: not null } => throw new FormatException("--serve and --connect cannot be used together."),
            _ => options,
        };
    }

    // A profile's name becomes a folder's.
    static string Name(string option, string name) => name.Length <= LongestName && name.All(c => char.IsLetterOrDigit(c) || c is '-' or '_')
        ? name
        : throw new FormatException($"{option} takes up to {LongestName} letters, digits, \"-\" and \"_\".");

    /// <summary>
    /// The match is exact and case-sensitive, so "Pay" is refused.
    /// </summary>
    static TestStoreMode StoreMode(string text) => text switch
    {
        "pay" => TestStoreMode.Pay,
        "defer" => TestStoreMode.Defer,
        "fail" => TestStoreMode.Fail,
        _ => throw new FormatException("--test-store takes pay, defer or fail."),
    };

    /// <summary>
    /// The pattern wants exactly two parts: "540x960" gives (540, 960), while "540" has one part,
    /// "1x2x3" has three and "540X960" is not split, so all three are refused.
    /// </summary>
    static (int, int) Size(string text) => text.Split('x') is [var width, var height] && Side(width) is { } w && Side(height) is { } h
        ? (w, h)
        : throw new FormatException($"--size takes WIDTHxHEIGHT, each from {SmallestSide} to {LargestSide}, such as 540x960.");

    /// <summary>
    /// Null stands for text that is no integer, overflows an int or lies out of range: 100 and 8192
    /// pass, 99 and 8193 do not.
    /// </summary>
    static int? Side(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var side) && side is >= SmallestSide and <= LargestSide ? side : null;
}
