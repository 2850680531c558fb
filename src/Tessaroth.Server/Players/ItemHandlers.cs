/*
 * Handles a player's changes to their own cards, look and name. Each handler checks the request
 * against what the player owns or may do and throws a Refusal if it does not hold. Costs are left
 * to the Treasury and RenameRules.
 */
using QarnProto.Lobby.Item;

namespace Tessaroth.Server;

/// <summary>Card rank-ups, avatars and frames, and renaming.</summary>
sealed class ItemHandlers(GameData data, Treasury treasury) : IHandlers
{
    public void Register(Router router)
    {
        router.ForPlayer<CardRankUpReq, CardRankUpRes>(RankUp);
        router.ForPlayer<IconEquipReq, IconEquipRes>(Equip);
        router.ForPlayer<PlayerRenameReq, PlayerRenameRes>(Rename);
    }

    CardRankUpRes RankUp(Player player, CardRankUpReq request)
    {
        // Naming the rank to reach makes a repeated request harmless.
        Require(request.NextRank == player.RankOf((int)request.CardIdx) + 1, Shop.InvalidArgs);
        treasury.RankUp(player, (int)request.CardIdx, request.WildCardCount);
        return new();
    }

    static IconEquipRes Equip(Player player, IconEquipReq request)
    {
        var icon = (int)request.EquipIconIdx;
        switch (request.IconProductType)
        {
            // An avatar is the picture of a card, so its id is a card id and a rank above 0 proves
            // ownership. Frames are owned separately, in the wardrobe. An unowned icon and an
            // unknown type both fall to the default and are refused.
            case ProductType.Avatar when player.RankOf(icon) > 0:
                player.Wardrobe.Avatar = icon;
                return new();
            case ProductType.AvatarFrame when player.Wardrobe.Frames.Contains(icon):
                player.Wardrobe.Frame = icon;
                return new();
            default:
                throw new Refusal(Shop.InvalidArgs);
        }
    }

    PlayerRenameRes Rename(Player player, PlayerRenameReq request)
    {
        // The present name is refused too, so that a rename without effect uses up neither a free
        // rename nor crystals.
        Require(TextRules.IsPlayerName(request.NewPlayerName) && request.NewPlayerName != player.Name, Social.InvalidFriendName);
        var (freeRenames, crystals) = RenameRules.Pay(player.FreeRenames, data.Settings.RenameCostCrystal);
        // No price means that a free rename covered it. Counter and name are written after the
        // payment, so an exception from Spend leaves both as they were.
        if (crystals is { } price)
            Treasury.Spend(player, ECurrency.crystal, price);
        player.FreeRenames = freeRenames;

        player.Name = request.NewPlayerName;
        return new();
    }
}
