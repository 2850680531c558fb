/*
 * Gives the shop and purchase failures category 5: Invalid is 5 << 16 = 327680 (0x50000), and a
 * code added here needs an offset that no other line uses, since C# accepts two constants with the
 * same value.
 */
namespace Tessaroth.Net;

public static partial class ResultCodeGenerated
{
    /// <summary>Shop and purchase failures.</summary>
    public static class Shop
    {
        public const uint Invalid = 5 << CategoryShift;
        public const uint ExpiredDailyShop = Invalid + 1;
        public const uint AlreadyExistsReceipt = Invalid + 2;
        public const uint InvalidReceipt = Invalid + 3;
        public const uint OthersReceipt = Invalid + 4;
        public const uint AlreadyAdView = Invalid + 5;
        public const uint NotFreeRefreshTiming = Invalid + 6;
        public const uint NotEnoughLevel = Invalid + 7;
        /// <summary>
        /// Equals 0x50008, while the Social constant of the same name is 0x8002D, so a comparison
        /// has to name the right class.
        /// </summary>
        public const uint NotEnoughMoney = Invalid + 8;
        public const uint NotExistsShopProduct = Invalid + 9;
        public const uint Soldout = Invalid + 10;
        public const uint InvalidShop = Invalid + 11;
        public const uint InvalidShopProductSlotIdx = Invalid + 12;
        public const uint InvalidArgs = Invalid + 13;
        public const uint ExceedBuyLimit = Invalid + 14;
        public const uint NotExistsRecipeItem = Invalid + 15;
        public const uint NotEnoughRecipeCount = Invalid + 16;
        public const uint AlreadyCompletedClubCraftTutorial = Invalid + 17;
        /// <summary>
        /// Offset 18 is skipped, which makes this 327699 (0x50013).
        /// </summary>
        public const uint AlreadyOwnedIcon = Invalid + 19;
        public const uint IAPFailed = Invalid + 25;
        public const uint NotIAPProduct = Invalid + 26;
        public const uint BattlePass_AlreadyActivatedPremium = Invalid + 50;
    }
}
