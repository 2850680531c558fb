namespace Tessaroth.Rules.Economy;

/// <summary>A player's battle-pass level and the coins towards the next.</summary>
public readonly record struct PassProgress(int Level, int Coins)
{
    public static PassProgress SeasonStart => new(1, 0);

    /// <summary>Gains one level at most, whatever the amount, and nothing at all at the open level.</summary>
    public PassProgress AddCoins(int amount, int openLevel, int levelUpCoin)
    {
        if (Level >= openLevel)
            return this;

        var coins = Coins + amount;
        return coins >= levelUpCoin ? new PassProgress(Level, coins - levelUpCoin).LevelUp(openLevel) : this with { Coins = coins };
    }

    /// <summary>What a bought or granted level gives: the next level, unless the open level has been reached.</summary>
    public PassProgress LevelUp(int openLevel) => Level < openLevel ? this with { Level = Level + 1 } : this;
}
