namespace Tessaroth.Game.Battle;

/// <summary>Remembers the latest damage numbers, so that identical hits on one spot at one instant show once.</summary>
public static class DamageTextManager
{
    public readonly record struct Dmg(DamageText.DamageType damageType, long damage, float destroyTime, Vector2 pos);

    public static List<Dmg> list { get; } = [];

    /// <returns>False when the same number is already there.</returns>
    public static bool TryAdd(Dmg number)
    {
        if (list.Contains(number))
            return false;
        list.Add(number);
        return true;
    }

    public static void RemoveExpired(float gameTime)
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (list[i].destroyTime < gameTime)
                list.RemoveAt(i);
        }
    }
}
