namespace Tessaroth.Rules.Data;

/// <summary>The sections of the shop. Hidden products are sold by other screens.</summary>
public enum EShop
{
    Special,
    Daily,
    Chest,
    Crystal,
    Coin,
    Hidden,
}
