namespace Tessaroth.Rules.Data;

/// <summary>What the player holds amounts of, and what prices are paid in.</summary>
public enum ECurrency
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
    count,
    critDmg = 254,
    cash = 255,
}
