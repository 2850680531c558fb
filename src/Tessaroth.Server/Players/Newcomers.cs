/*
 * Creates a player and gives them the state in which the tutorial ends. Create adds the row under
 * an unused tag, fills wardrobe and decks, and then ReplayTutorial makes the grants through the
 * Treasury, which also advances the player's progress.
 */
namespace Tessaroth.Server;

/// <summary>Creates players, owning what the tutorial left them with.</summary>
sealed class Newcomers(GameData data, ServerClock clock, PlayerTable players, Treasury treasury)
{
    const int TagLength = 7;
    const int TutorialCoins = 30;
    const int TutorialChestCard = 8;
    const int TutorialChestCopies = 3;
    const int FreeRenames = 1;
    const int StarterEmojis = 6;

    static readonly int[] StarterDeck = [0, 1, 2, 3, 4];

    public Player Create(string name)
    {
        var player = players.Add(UnusedTag(), name, clock.Now);
        player.FreeRenames = FreeRenames;
        player.Wardrobe.Frames.Add(player.Wardrobe.Frame);
        player.Wardrobe.Emojis.UnionWith(data.EmojisOutsidePass().Take(StarterEmojis));
        // The rows share one array, so a deck may be changed by replacing its row, as
        // MatchHandlers.Admit does, but not by writing into it.
        foreach (var row in Enum.GetValues<EDeckIdPos>())
            player.Decks[row] = StarterDeck;

        ReplayTutorial(player);
        return player;
    }

    void ReplayTutorial(Player player)
    {
        foreach (var cardId in StarterDeck)
            treasury.Grant(player, new Item(EItemType.card, cardId, 1));
        // This card is not in the starter deck, so it must be granted before the rank-up below can
        // find it.
        treasury.Grant(player, new Item(EItemType.card, TutorialChestCard, TutorialChestCopies));
        treasury.Add(player, ECurrency.coin, TutorialCoins);
        treasury.Add(player, ECurrency.trophy, 0);
        treasury.RankUp(player, TutorialChestCard, wildcards: 0);

        // The tutorial counts towards careers, but the first day's quests are still to be done.
        player.Progress.Quests.Clear();
    }

    string UnusedTag()
    {
        // Tags are random and may collide, so it draws again until no player has the tag.
        var tag = Secrets.Code(TagLength);
        return players.FindByTag(tag) is null ? tag : UnusedTag();
    }
}
