/*
 * Names the callback signatures that hooks share; CardManager, for one, passes card ids and rarity
 * numbers through delegateI.
 */
namespace Tessaroth.Game.Data;

public delegate void delegateV();

public delegate void delegateI(int value);

public delegate void delegateB(bool value);

public delegate void delegateL(long value);

public delegate void delegateNum(ECurrency currency, long amount);

public delegate void delegateLan(ELanguage language);

public delegate void delegateSkill(ESkill skill);

public delegate void Callback(bool result);
