/*
 * Supplies link addresses, where a property missing from the JSON keeps its default: empty for
 * support and social links, but a usable address for the two stores.
 */
namespace Tessaroth.Game.Data;

/// <summary>The web addresses that the game opens.</summary>
public sealed class ServerURLFile : VersinableFile
{
    /// <summary>Customer support.</summary>
    public string CS { get; init; } = "";

    public string Facebook { get; init; } = "";
    public string Instagram { get; init; } = "";
    public string Reddit { get; init; } = "";
    public string Twitter { get; init; } = "";
    public string Youtube { get; init; } = "";
    public string StoreAndroid { get; init; } = "https://tessaroth.example/store/android";
    public string StoreApple { get; init; } = "https://tessaroth.example/store/apple";
}
