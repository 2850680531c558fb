namespace Tessaroth.Game.Session;

/// <summary>How a battle ended for the player; the numbers are the protocol's win codes.</summary>
public enum EBattleResult
{
    None,
    Win,
    Lose,
    Draw,
}
