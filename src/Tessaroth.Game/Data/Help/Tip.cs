namespace Tessaroth.Game.Data;

/// <summary>The game tips: the texts "tip0", "tip1" and so on, up to the first gap.</summary>
public static class Tip
{
    static int tipCount;

    public static int getTipCount()
    {
        if (tipCount == 0)
        {
            while (Strings.Find("tcBase", $"tip{tipCount}") is { Length: > 0 })
                tipCount++;
        }

        return tipCount;
    }

    /// <param name="i">A running index, which wraps around.</param>
    public static string getTip(int i) => $"tip{(getTipCount() > 0 ? i % tipCount : i)}".ToLocal();
}
