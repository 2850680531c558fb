/*
 * Choosing a tab empties the column and refills it from Knowledgebase.list by that tab's rule.
 * Every article goes through AddItem, which adds the row and records the id in
 * Knowledgebase.curList, so the reader pages in the order shown.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>The knowledge base's four lists. The one on show is the one through which the reader pages.</summary>
public sealed partial class uKB : BaseUI
{
    const int NewPage = 0, AllPage = 1, CardPage = 2, MonsterPage = 3;

    public void OnSelectPage(int page)
    {
        // Starts a new list before any row is added; otherwise ids from the previous tab would
        // stay among the new ones.
        Knowledgebase.curList = [];
        Content.ClearChildren();
        switch (page)
        {
            case NewPage:
                // Titles are chapter headings, not articles to read, and are left out.
                AddSection("showOnlyNew", article => article is { type: not EKnowledgebase.title, read: false });
                break;
            case AllPage:
                AddChapters();
                break;
            case CardPage:
                AddCards();
                break;
            case MonsterPage:
                AddSection("monster", article => article.type == EKnowledgebase.Monster);
                break;
        }
        // Must come after the rows are added, since it counts them through curList. Only the page
        // of new articles shows this note.
        pAllRead.Active = page == NewPage && Knowledgebase.curList.Count == 0;
        list.ScrollToStart();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        OnSelectPage(NewPage);
        Utils.FirebaseScreenName("KB");
    }

    /// <summary>
    /// A card's article is listed once the player's highest arena has reached the rank that opens
    /// the card.
    /// </summary>
    static bool IsOpenCard(Knowledgebase article) =>
        article.type == EKnowledgebase.Card && PlayerContext.player.maxArenaId >= CardManager.GetOpenArenaRank(article.subId);

    void AddSection([TextKey] string key, Predicate<Knowledgebase> belongs)
    {
        Content.Add(Kit.Section(key));
        Knowledgebase.list.FindAll(belongs).ForEach(AddItem);
    }

    /// <summary>
    /// Keeps the order of the list, in which a title becomes the header of the articles after it.
    /// Cards and monsters have their own tabs.
    /// </summary>
    void AddChapters()
    {
        foreach (var article in Knowledgebase.list.Where(article => article.type is not (EKnowledgebase.Card or EKnowledgebase.Monster)))
        {
            if (article.type == EKnowledgebase.title)
                Content.Add(Kit.Header(article.title));
            else
                AddItem(article);
        }
    }

    void AddCards()
    {
        // A header appears whenever the rarity differs from the row before, and null makes the
        // first card get one. Rarities A, A, B give two headers, but A, B, A would give three, so
        // the list should be grouped by rarity.
        ERarity? previous = null;
        foreach (var article in Knowledgebase.list.Where(IsOpenCard))
        {
            var rarity = CardManager.GetCardRarity(article.subId);
            if (rarity != previous)
                Content.Add(Kit.Header(CardManager.GetCardRarityString(article.subId)));
            previous = rarity;
            AddItem(article);
        }
    }

    void AddItem(Knowledgebase article)
    {
        Content.Add(new KBItem(article));
        Knowledgebase.curList?.Add(article.id);
    }
}
