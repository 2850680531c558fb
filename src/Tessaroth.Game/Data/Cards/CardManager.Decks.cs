using QarnProto;

namespace Tessaroth.Game.Data;

public static partial class CardManager
{
    /// <summary>The stored setting that holds the tower deck, which the server is never told of.</summary>
    public const string TowerDeckKey = "towerDeck";

    const int DeckRows = (int)EDeckIdPos.tower + 1;

    /// <summary>Card ids by <see cref="EDeckIdPos"/> and slot.</summary>
    public static int[,] decks { get; } = new int[DeckRows, GamePlayer.DeckSize];

    public static int GetDeckCard(int deckId, int pos) => decks[deckId, pos];

    public static int[] GetBattleDeck(int pos) => [.. Enumerable.Range(0, GamePlayer.DeckSize).Select(slot => decks[pos, slot])];

    public static int[] GetBattleDeck(EDeckIdPos pos) => GetBattleDeck((int)pos);

    /// <summary>Takes the server's decks and the stored tower deck. Surplus decks and slots, and unknown cards, are skipped;
    /// the stored deck is taken only whole.</summary>
    public static void InitDeck(IEnumerable<TypesCard.Types.CardDeck> serverDecks)
    {
        foreach (var (row, deck) in serverDecks.Take(DeckRows).Index())
            FillDeck(row, deck.CardIdxs.Select(id => (int)id));

        // A short or damaged setting would otherwise be merged slot by slot into the deck in use.
        var towerDeck = Prefs.GetInts(TowerDeckKey).Take(GamePlayer.DeckSize).ToArray();
        if (towerDeck.Length == GamePlayer.DeckSize && towerDeck.All(IsValidId))
            FillDeck((int)EDeckIdPos.tower, towerDeck);
    }

    static void FillDeck(int row, IEnumerable<int> cardIds)
    {
        foreach (var (slot, id) in cardIds.Take(GamePlayer.DeckSize).Index())
        {
            if (IsValidId(id))
                decks[row, slot] = id;
        }
    }
}
