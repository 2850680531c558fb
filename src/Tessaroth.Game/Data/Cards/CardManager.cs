/*
 * Keeps the card definitions and the player's holdings in two arrays of equal length, both indexed
 * by card id. Load fills them and must run before any id counts as valid. Lookups by id go through
 * Entity, so an unknown id yields a default instead of an exception. AddCardCount, CardRankup,
 * SetWildcardCount and the favId setter notify listeners, while Init and SetCard change holdings
 * silently.
 */
namespace Tessaroth.Game.Data;

/// <summary>The catalogue of cards and the player's collection, wildcards and decks. A card's id is its position.</summary>
public static partial class CardManager
{
    /// <summary>The stored setting that holds <see cref="favId"/>.</summary>
    public const string FavouriteKey = "FavCardId";

    /// <summary>
    /// These are plain delegate fields, not events, so other classes can raise them, as uTutorial
    /// does after its local rank-up. Subscribe with +=, since = would drop the other listeners.
    /// </summary>
    public static delegateI? onCardChanged;
    public static delegateI? onWildcardChanged;
    public static delegateI? onNewCard;
    public static delegateI? onChangeFavCard;

    static readonly int[] wildcard = new int[RankUpTable.RarityCount];
    static int m_favId;

    public static IReadOnlyList<int> startRank => GameContext.Data.RankUp.StartRanks;
    public static IReadOnlyList<int> rankUpCost => GameContext.Data.RankUp.Costs;
    public static IReadOnlyList<int> rankUpNeedCard => GameContext.Data.RankUp.Copies;
    public static IReadOnlyList<int> criticalAdd => GameContext.Data.RankUp.CriticalAdds;

    public static CardStuff[] cardStuffs { get; private set; } = [];
    public static CardEntity[] myCard { get; private set; } = [];

    /// <summary>Cards whose hide level lies above this are hidden.</summary>
    public static int cardOpenLevel { get; set; }

    public static int favId
    {
        get => m_favId;
        // Listeners are called on every assignment, even when the value stays the same.
        set
        {
            m_favId = value;
            onChangeFavCard?.Invoke(value);
        }
    }

    public static bool IsValidId(int id) => id >= 0 && id < myCard.Length;

    public static CardStuff? GetCardStuff(int id) => Entity(id)?.card;

    /// <summary>
    /// An unknown id reports rank 1, whereas a known card that is not owned reports 0.
    /// </summary>
    public static int GetCardRank(int id) => Entity(id)?.cardRank ?? 1;

    public static int GetCardCount(int id) => Entity(id)?.count ?? 0;

    public static int GetCardRankupCount(int id) => Entity(id)?.rankUpCount ?? 0;

    public static int GetRankUpCost(int id) => Entity(id)?.GetRankUpCost() ?? 0;

    public static ERarity GetCardRarity(int id) => GetCardStuff(id)?.rarity ?? ERarity.normal;

    public static string GetCardRarityString(int id) => GetCardStuff(id) is { } card ? Utils.GetRarityString(card.rarity) : "";

    public static int GetOpenArenaRank(int id) => GetCardStuff(id)?.openRank ?? 1;

    public static string GetCardName(int id) => $"card{id}".ToLocal();

    /// <summary>
    /// Passes the rank lookup itself, so the result follows the ranks held at the time of the call.
    /// </summary>
    public static int GetCriticalDmg() => GameContext.Data.CriticalDamage(GetCardRank);

    public static bool GetBadge() => myCard.Any(entity => entity.HasCopiesForRankUp);

    /// <summary>Empties the collection.</summary>
    public static void Init()
    {
        // The entities are reset in place, so references to them stay valid; wildcards, decks and
        // the favourite are left alone.
        foreach (var entity in myCard)
            entity.cardRank = entity.count = 0;
    }

    /// <summary>Stores a holding as the server reports it, without events. False, and skipped, for an unknown card or rank.</summary>
    public static bool SetCard(int id, int rank, int count)
    {
        if (Entity(id) is not { } entity || rank is < 0 or > RankUpTable.MaxRank)
            return false;

        entity.cardRank = rank;
        entity.count = count;
        return true;
    }

    public static void AddCardCount(int id, int count)
    {
        if (Entity(id) is not { } entity)
            return;

        // The old holding is kept because the next line overwrites it, and the old rank is what
        // tells a first copy from a further one.
        var held = new CardHolding(entity.cardRank, entity.count);
        (entity.cardRank, entity.count) = GameContext.Data.RankUp.AddCopies(entity.card.rarity, held, count);
        // Runs after the new rank is stored, since OnFirstCopy counts the cards with a rank above
        // 0 and this one must be among them.
        if (held.Rank == 0)
            OnFirstCopy(id);
        onCardChanged?.Invoke(id);
    }

    /// <param name="wildcardCount">The missing copies that wildcards of the card's rarity make up for.</param>
    public static async Task<bool> CardRankup(int id, int wildcardCount)
    {
        // On a refusal no listener is called. This method does not touch the holding itself.
        if (!await Comm.CardRankUp(id, wildcardCount))
            return false;

        onCardChanged?.Invoke(id);
        return true;
    }

    public static int GetWildcardCount(ERarity r) => wildcard.ElementAtOrDefault((int)r);

    public static void SetWildcardCount(ERarity r, int n)
    {
        // A rarity outside the table is ignored without an event, and GetWildcardCount gives 0 for
        // it.
        if (r is < ERarity.normal or > ERarity.legendary)
            return;

        wildcard[(int)r] = n;
        onWildcardChanged?.Invoke((int)r);
    }

    public static int AddWildcardCount(ERarity r, int n)
    {
        // With 4 held, adding 3 stores and returns 7 and raises one event.
        SetWildcardCount(r, GetWildcardCount(r) + n);
        return GetWildcardCount(r);
    }

    internal static void Load(GameData data, bool keepState)
    {
        // Taken before myCard is replaced below, or the old holdings would be lost.
        var previous = keepState ? myCard : [];
        cardStuffs = [.. data.Cards];
        myCard = [.. cardStuffs.Select(card => new CardEntity(card))];
        // Holdings carry over by position. If the catalogue shrinks from 40 cards to 38, SetCard
        // skips ids 38 and 39; cards new to it stay at rank 0.
        foreach (var (id, entity) in previous.Index())
            SetCard(id, entity.cardRank, entity.count);
    }

    static CardEntity? Entity(int id) => IsValidId(id) ? myCard[id] : null;

    static void OnFirstCopy(int id)
    {
        // The server grants a card's avatar with the card, but tells of it only at the next login.
        Avatar.SetOwned(id);
        onNewCard?.Invoke(id);
        var owned = myCard.Where(entity => entity.cardRank > 0).Select(entity => entity.card.id);
        EconomyCounters.CollectionGrew(PlayerFeatProgress.Instance, GameContext.Data, owned);
    }
}
