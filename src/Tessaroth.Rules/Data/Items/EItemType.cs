namespace Tessaroth.Rules.Data;

/// <summary>The kinds of item. The numbers are the server's product types, and 0 to 8 equal <see cref="ECurrency"/>.</summary>
public enum EItemType
{
    coin,
    crystal,
    trophy,
    BPCoin,
    ruby,
    dqp,
    wqp,
    fwqp,
    ticket,
    CurrencyCount,
    card,
    chest,
    emoji,
    field,
    wildcard,
    battlePass = 20,
    BPLevelUp = 21,
    avatarFrame = 23,
    none = 254,
    cash = 255,
}
