namespace Tessaroth.Rules.Battle;

/// <summary>The kind of a monster. The fifth boss splits into two <see cref="boss5Sub1"/>, and each of those again.</summary>
public enum EMonster
{
    none = -1,
    normal,
    key,
    big,
    fast,
    oppSend = 8,
    boss1 = 100,
    boss2,
    boss3,
    boss4,
    boss5,
    boss5Sub1,
    boss5SubEnd,
}
