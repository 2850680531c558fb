namespace Tessaroth.Server;

static class Counters
{
    /// <summary>Keeps a balance or counter within what the game can hold: from 0 to the largest 32-bit number.</summary>
    public static void AddClamped<TKey>(this Dictionary<TKey, int> counters, TKey key, long amount) where TKey : notnull =>
        counters[key] = (int)Math.Clamp(counters.GetValueOrDefault(key) + amount, 0, int.MaxValue);
}
