/*
 * Checks how the game's static data holds what a player owns, from cards and decks to quests and
 * articles, and how that drives the badges. The base constructor reloads this data for each test
 * with nobody logged in and nothing owned, so the tests put state in through the managers, or
 * through Prefs for what the device stores. They then read it back from other classes too, since
 * one call such as AddCardCount also reaches avatars and careers. A stored value must be in Prefs
 * before the call that picks it up.
 */
using QarnProto;
using Tessaroth.Engine;
using Tessaroth.Game.Data;
using Tessaroth.Game.Ui;
using Tessaroth.Rules.Data;

namespace Tessaroth.Game.Tests;

public class CollectionTests : ModelTest
{
    static CardStuff Legendary => CardManager.cardStuffs.First(card => card.rarity == ERarity.legendary);

    [Fact]
    public void A_first_copy_brings_the_card_its_avatar_and_the_collector_careers()
    {
        // The first of the three legendary copies unlocks the card at startRank[3] and the other
        // two stay as spares, hence a count of 2. Card 0 raises the distinct career to 2 but
        // leaves the legendary one at 1.
        CardManager.AddCardCount(0, 1);
        CardManager.AddCardCount(Legendary.id, 3);

        Assert.Equal((CardManager.startRank[3], 2), (CardManager.GetCardRank(Legendary.id), CardManager.GetCardCount(Legendary.id)));
        Assert.True(Avatar.items[Legendary.id].having);
        Assert.Equal((2, 1), (Career.GetCount(ECareer.cardGetDistinct), Career.GetCount(ECareer.cardLegendaryDistanctN)));
        Assert.Equal(PlayerContext.baseCriticalDamage, PlayerContext.player.criticalDamage);
    }

    [Theory]
    [InlineData(14, true)]
    [InlineData(15, false)]
    public void Spare_copies_light_the_badge_only_below_the_top_rank(int rank, bool lit)
    {
        // Both cases hold the same 9999 spares, so the rank alone decides: 14 can still rise, 15
        // cannot.
        CardManager.SetCard(Legendary.id, rank, 9999);

        Assert.Equal(lit, CardManager.GetBadge());
    }

    [Fact]
    public void Numbers_outside_the_tables_are_skipped()
    {
        CardManager.InitDeck(Enumerable.Repeat(new TypesCard.Types.CardDeck { CardIdxs = { 0, 1, 2, 3, 4 } }, 7));
        CardManager.AddCardCount(7, 1);
        CardManager.AddCardCount(9, 1);

        // Slots 1 and 4 name cards outside the table and keep 1 and 4 from the decks loaded above;
        // the sixth entry, 9, has no slot. That gives 5, 1, 7, 8, 4.
        CardManager.InitDeck(Enumerable.Repeat(new TypesCard.Types.CardDeck { CardIdxs = { 5, 4000, 7, 8, uint.MaxValue, 9 } }, 9));
        CardManager.AddCardCount(4000, 1);
        Avatar.SetOwned(-1);
        Frame.SetOwned(99);

        Assert.Equal([5, 1, 7, 8, 4], CardManager.GetBattleDeck(EDeckIdPos.PvP));
        Assert.Equal(0, CardManager.AddWildcardCount((ERarity)4, 1));
        Assert.False(CardManager.SetCard(0, rank: 16, count: 0));
    }

    // The tutorial player owns cards 0 to 4 only: a deck of cards that are not owned yet is taken all the same.
    [Theory]
    [InlineData(new[] { 9, 8, 7, 6, 5 }, true)]
    [InlineData(new[] { 9, 8, 7, 6, 5, 3 }, true)]
    [InlineData(new[] { 4, -1, 2, 1, 0 }, false)]
    [InlineData(new[] { 4, 3 }, false)]
    [InlineData(new[] { 4, 3, 2, 1, 4000 }, false)]
    public void A_stored_tower_deck_is_taken_whole_or_not_at_all(int[] stored, bool taken)
    {
        PlayerContext.MockLogInForTutorial();
        // InitDeck reads the tower deck from Prefs, so this has to come first.
        Prefs.SetInts("towerDeck", stored);

        CardManager.InitDeck(Enumerable.Repeat(new TypesCard.Types.CardDeck { CardIdxs = { 0, 1, 2, 3, 4 } }, 7));

        // A sixth card is cut off, but a single bad id or a list shorter than five rejects the
        // whole stored deck and leaves 0 to 4.
        Assert.Equal(taken ? stored[..5] : [0, 1, 2, 3, 4], CardManager.GetBattleDeck(EDeckIdPos.tower));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Loading_again_keeps_the_state_of_a_logged_in_player_only(bool loggedIn)
    {
        CardManager.SetCard(8, 4, 2);
        Avatar.SetOwned(8);
        Frame.SetOwned(3);
        Emoji.SetOwned(2);
        Quest.AddCount(EQuest.logIn, 1);
        Career.AddCount(ECareer.getKey, 7);
        NoviceQuest.list[1].received = BattlePass.list[1].normalReceived = TrophyReward.list[1].received = true;
        ShopManager.Section(EShop.Special)[1].soldOut = true;
        ShopManager.Section(EShop.Daily).Add(new ShopItem());
        PlayerContext.logined = loggedIn;

        GameContext.LoadGameData();

        // Each entry is true only if its piece of state outlived the reload, so all must equal the
        // login flag.
        bool[] kept =
        [
            CardManager.GetCardCount(8) == 2, Avatar.items[8].having, Frame.items[3].having, Emoji.HaveId(2),
            Quest.GetDailyBadge(), Career.GetCount(ECareer.getKey) == 7,
            NoviceQuest.list[1].received, BattlePass.list[1].normalReceived, TrophyReward.list[1].received,
            ShopManager.Section(EShop.Special)[1].soldOut, ShopManager.GetBadge(),
        ];
        Assert.All(kept, isKept => Assert.Equal(loggedIn, isKept));
    }

    [Fact]
    public void Card_articles_follow_the_highest_arena_reached()
    {
        var card = CardManager.cardStuffs.First(card => card.openRank == 3);
        Prefs.SetInts("KBRead", [100 + card.id]);
        Assert.Null(Knowledgebase.Get(100 + card.id));

        // Reaching the arena adds the article, which takes its read mark from Prefs. Falling one
        // trophy below neither removes it nor raises a second KB badge change.
        PlayerContext.AddCurrency(ECurrency.trophy, Arena.list.Single(arena => arena.iArena == card.openRank).beginTrophies);
        PlayerContext.AddCurrency(ECurrency.trophy, -1);
        Assert.True(Knowledgebase.Get(100 + card.id)?.read);
        Assert.Single(Badges, EBadge.KB);

        PlayerContext.player.bestTrophies = Arena.list[^1].beginTrophies;
        PlayerContext.OnLogin();
        Assert.Equal(CardManager.cardStuffs.Length, Knowledgebase.list.Count(article => article.type == EKnowledgebase.Card));
    }

    [Fact]
    public void Reading_every_article_but_the_headings_clears_the_badge_for_good()
    {
        Assert.True(Knowledgebase.GetBadge());

        foreach (var article in Knowledgebase.list.Where(article => article.type != EKnowledgebase.title))
            Knowledgebase.SetRead(article.id);
        // Nobody is logged in, so this reload resets other progress; the read marks must survive
        // it.
        GameContext.LoadGameData();

        Assert.False(Knowledgebase.GetBadge());
    }

    [Fact]
    public void The_tutorial_s_guest_has_the_starter_deck_and_no_money()
    {
        // Coins are given first so that the zero below proves the tutorial login clears them.
        PlayerContext.coinCount = 50;

        PlayerContext.MockLogInForTutorial();

        Assert.Equal((1L, "Guest", 113), (PlayerContext.player.id, PlayerContext.player.name, PlayerContext.player.criticalDamage));
        Assert.Equal([0, 1, 2, 3, 4], CardManager.GetBattleDeck(EDeckIdPos.FriendTraining));
        Assert.Equal([1, 1, 1, 1, 1, 0], Enumerable.Range(0, 6).Select(CardManager.GetCardRank));
        Assert.Equal(0, PlayerContext.coinCount);
    }
}
