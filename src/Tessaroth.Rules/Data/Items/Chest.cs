using System.Text.Json;

namespace Tessaroth.Rules.Data;

/// <summary>What one kind of chest holds. Each pair is the amount at arena 1 and at arena 20.</summary>
public sealed record Chest(
    int imageId,
    IReadOnlyList<int> coin,
    int crystal,
    IReadOnlyList<int> normal,
    IReadOnlyList<int> rare,
    IReadOnlyList<int> epic,
    float legendaryProb)
{
    public const int TutorialId = 0;
    public const int ChampionId = 5;

    const int TopRank = 20;

    public int GetCoinCount(int rank) => AtRank(coin, rank);

    public int GetCrystalCount() => crystal;

    /// <summary>The copies of a rarity, or for legendary cards the chance of one.</summary>
    public float GetCardCount(int rank, int rarity) => (ERarity)rarity switch
    {
        ERarity.normal => AtRank(normal, rank),
        ERarity.rare => AtRank(rare, rank),
        ERarity.epic => AtRank(epic, rank),
        ERarity.legendary => legendaryProb,
        _ => 0,
    };

    static int AtRank(IReadOnlyList<int> pair, int rank)
    {
        float steps = Math.Min(rank, TopRank) - 1;
        return (int)(steps * (pair[1] - pair[0]) / (TopRank - 1) + pair[0]);
    }

    internal static Chest Read(JsonElement row) => new(
        row.Int("imageId"),
        ReadPair(row, "coin"),
        row.Int("crystal"),
        ReadPair(row, "normal"),
        ReadPair(row, "rare"),
        ReadPair(row, "epic"),
        row.Float("legendaryProb"));

    static int[] ReadPair(JsonElement row, [DataField] string key) =>
        row.Optional(key) is { } pair ? [pair.Int("r1"), pair.Int("r20")] : [0, 0];
}
