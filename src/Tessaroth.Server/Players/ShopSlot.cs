namespace Tessaroth.Server;

/// <summary>Names one product of the shop.</summary>
readonly record struct ShopSlot(EShop Shop, int Slot);
