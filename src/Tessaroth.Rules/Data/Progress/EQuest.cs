namespace Tessaroth.Rules.Data;

/// <summary>What a quest counts. DQP and WQP are the point boxes, which count quest points.</summary>
public enum EQuest
{
    logIn,
    cardGet,
    buyDailyShop,
    viewAd,
    playTower,
    playBattle,
    playCoop,
    killBoss,
    useCoin,
    openChest,
    killMob,
    winBattle,
    cardRankUp,
    useCrystal,
    coopWaveSum,
    DQP,
    WQP,
}
