/*
 * Builds a picture's path from an id or enum value and loads it through Resources.Sprite, often by
 * way of Icon, which adds the icon folder. GetItemIcon sits on top of the others: it chooses the
 * lookup by the item's type, so what item.id means depends on that type. Several paths contain an
 * enum member's number or name, so renumbering or renaming such a member changes the picture asked
 * for.
 */
namespace Tessaroth.Game.Ui;

// The one place that knows the path of each picture.
public static partial class Utils
{
    /// <summary>
    /// Avatar files count from the first avatar id: 10003 loads Avatar3.
    /// </summary>
    const int FirstAvatarId = 10000, ClanLevelsPerBorder = 4, LastClanBorder = 9;

    public static Sprite? GetCardIcon(int id) => Icon($"Card/f{id}");

    public static Sprite? GetCardIllust(int id) => Resources.Sprite($"byName/CardIllust/i{id}");

    /// <summary>
    /// The background follows the card's attribute, so cards of one attribute share it. An id
    /// without card data gives null.
    /// </summary>
    public static Sprite? GetCardIllustBG(int id) =>
        CardManager.GetCardStuff(id) is { } card ? Resources.Sprite($"byName/CardBG/cardbg{(int)card.attr}") : null;

    public static Sprite? GetCardFrame(ERarity rarity) => Icon($"frame/frame{(int)rarity}");

    public static Sprite? GetCardAttrIcon(EAttr attr) => Icon($"frame/attr{(int)attr}");

    public static Sprite? GetCardSkillIcon(string name) => Icon($"SkillIcon/{name}");

    public static Sprite? GetWildcardIcon(ERarity rarity) => Icon($"Wildcard/wildcard{(int)rarity}");

    /// <summary>Low ids are the faces of cards.</summary>
    public static Sprite? GetAvatarIcon(int id) =>
        id < CardManager.cardStuffs.Length ? GetCardIcon(id) : Icon($"Avatar/Avatar{id - FirstAvatarId}");

    public static Sprite? GetAvatarFrame(int id) => Icon($"AvatarFrame/frame{id}");

    public static Sprite? GetEmojiSprite(int id) => Icon($"Emoji/emoji{id}");

    public static Sprite? GetChestSprite(int id, bool open = false)
    {
        // An unknown id falls back to the first chest, so the list must not be empty. The file is
        // chosen by imageId, not by the chest's id.
        var chest = Chest.GetChest(id) ?? Chest.list[0];
        return Icon($"Chest/{(open ? "chestopen" : "chest")}{chest.imageId}");
    }

    public static Sprite? GetArenaSprite(int id) => Icon($"Arena/arena{id}");

    public static Sprite? GetSpecialShopSprite(int id) => Icon($"SpecialShop/special{id}");

    public static Sprite? GetClanEmblemSprite(int id) => Icon($"Clan/Clanicons_{id:00}");

    /// <summary>
    /// Four levels share a border: 1 to 4 give 00, 5 gives 01, and from 37 on it stays at 09. The
    /// clamp also holds levels below 1 at 00.
    /// </summary>
    public static Sprite? GetClanEmblemBorderSprite(int level) =>
        Icon($"Clan/ClanBorder{Math.Clamp((level - 1) / ClanLevelsPerBorder, 0, LastClanBorder):00}");

    /// <summary>
    /// The index counts from 0 but the files from 1.
    /// </summary>
    public static Sprite? GetBossSprite(int index) => Resources.Sprite($"byName/Monster/boss{index + 1}");

    /// <summary>
    /// The five bosses must stay consecutive in the enum, because the distance from boss1 serves as
    /// the index: boss3 gives 2, which loads the file boss3.
    /// </summary>
    public static Sprite? GetMosnterSprite(EMonster monster) => monster switch
    {
        EMonster.normal or EMonster.key or EMonster.big or EMonster.fast => Resources.Sprite($"byName/Monster/{monster}"),
        EMonster.oppSend => Resources.Sprite("byName/Monster/send"),
        >= EMonster.boss1 and <= EMonster.boss5 => GetBossSprite(monster - EMonster.boss1),
        _ => null,
    };

    public static Sprite? GetMapSprite(EGame game, int index) =>
        Resources.Sprite($"byName/Background/{(game == EGame.Coop ? "coopBG" : "battleBG")}{index + 1}");

    public static Sprite? GetTileSprite(EAttr attr) => attr switch
    {
        >= EAttr.fire and <= EAttr.dark => Resources.Sprite($"Sprites/tile/{attr}"),
        EAttr.garbage => Resources.Sprite("Sprites/tile/bad"),
        _ => null,
    };

    /// <summary>
    /// Null for the other currencies, on which uPrice hides its icon.
    /// </summary>
    public static Sprite? GetCurrencySprite(ECurrency currency) =>
        currency is ECurrency.coin or ECurrency.crystal or ECurrency.ruby ? Icon($"Currency/{currency}") : null;

    /// <summary>
    /// The cast goes by number, so coin, crystal and ruby need equal values in EItemType and
    /// ECurrency. A null item ends in the last arm and gives null.
    /// </summary>
    public static Sprite? GetItemIcon(Item? item) => item?.type switch
    {
        EItemType.coin or EItemType.crystal or EItemType.ruby => GetCurrencySprite((ECurrency)item.type),
        EItemType.BPCoin => Icon("Currency/BP_token"),
        EItemType.dqp => Resources.Sprite("UI/Menu/Quest/dqc"),
        EItemType.wqp => Resources.Sprite("UI/Menu/Quest/wqc"),
        EItemType.ticket => Icon("Currency/coopToken"),
        EItemType.card => GetCardIcon(item.id),
        EItemType.chest => GetChestSprite(item.id),
        EItemType.emoji => GetEmojiSprite(item.id),
        EItemType.wildcard => GetWildcardIcon((ERarity)item.id),
        EItemType.battlePass => Icon("ShopItem/icon-goldbp"),
        EItemType.avatarFrame => GetAvatarFrame(item.id),
        _ => null,
    };

    static Sprite? Icon(string path) => Resources.Sprite($"byName/Icon/{path}");
}
