namespace Tessaroth.Server;

/// <summary>Which cards and emojis the server may hand out.</summary>
static class Catalogue
{
    /// <summary>Players are sent no hide level, which the game reads as this one.</summary>
    const int HideLevel = 0;

    public static IEnumerable<CardStuff> CardsOpenAt(this GameData data, int arenaTier) =>
        data.Cards.Where(card => !card.IsHiddenAt(HideLevel) && card.openRank <= arenaTier);

    /// <summary>
    /// The open cards of a kind. While none is open, those that open first, so that a chest holds what it promises.
    /// </summary>
    public static CardStuff[] CardsToDraw(this GameData data, ERarity rarity, int arenaTier, EAttr? attribute = null)
    {
        var ofKind = data.CardsOpenAt(int.MaxValue)
            .Where(card => card.rarity == rarity && (attribute is not { } wanted || card.HasAttr(wanted)))
            .ToArray();
        var tier = Math.Max(arenaTier, ofKind.Min(card => (int?)card.openRank) ?? 0);
        return [.. ofKind.Where(card => card.openRank <= tier)];
    }

    public static IEnumerable<int> EmojisOutsidePass(this GameData data) =>
        data.Emojis.Where(emoji => emoji.PassId == EmojiRow.NotInPass).Select(emoji => emoji.Id);
}
