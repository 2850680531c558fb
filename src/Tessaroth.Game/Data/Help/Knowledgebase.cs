namespace Tessaroth.Game.Data;

/// <summary>A help article, and in its static members all of them: the data's own, then the cards reached, then the bosses.</summary>
public sealed class Knowledgebase
{
    const string ReadKey = "KBRead";
    const int FirstCardId = 100;
    const int FirstBossId = 200;

    static readonly string[] ParagraphBreaks = ["^\n", "\n^", "^"];

    // Keys rather than texts, so that articles follow a change of language.
    readonly string titleKey;
    readonly string textKey;

    static Knowledgebase() => PlayerContext.onRankUp += OnRankUp;

    Knowledgebase(int id, EKnowledgebase type, int subId, string icon, [TextKey] string titleKey, [TextKey] string textKey)
    {
        this.id = id;
        this.type = type;
        this.subId = subId;
        this.icon = icon;
        this.titleKey = titleKey;
        this.textKey = textKey;
    }

    public static List<Knowledgebase> baseList { get; private set; } = [];
    public static List<Knowledgebase> list { get; private set; } = [];

    /// <summary>The ids on the screen's current page, through which its reader pages.</summary>
    public static List<int>? curList { get; set; }

    /// <summary>May name articles that the player has not reached yet.</summary>
    public static List<int> listRead { get; private set; } = [];

    public int id { get; }
    public EKnowledgebase type { get; }

    /// <summary>The card or boss that the article is about.</summary>
    public int subId { get; }

    public string icon { get; }
    public bool read => listRead.Contains(id);
    public string title => titleKey.ToLocal();

    /// <summary>Paragraphs and picture paths, in turns.</summary>
    public string[] text => textKey.ToLocal().Split(ParagraphBreaks, StringSplitOptions.None);

    public static List<Knowledgebase> Get() => list;

    public static Knowledgebase? Get(int id) => list.Find(article => article.id == id);

    /// <summary>Headings cannot be opened, so they never count as unread.</summary>
    public static bool GetBadge() => list.Exists(article => article.type != EKnowledgebase.title && !article.read);

    public static void Set(List<Knowledgebase> l)
    {
        baseList = l;
        list = [.. l, .. CardArticles(), .. BossArticles()];
        listRead = [.. Prefs.GetInts(ReadKey)];
    }

    public static void SetRead(int id)
    {
        if (Get(id) is not { read: false })
            return;

        listRead.Add(id);
        Prefs.SetInts(ReadKey, listRead);
        Badge.onChange?.Invoke(EBadge.KB);
    }

    public static void OnRankUp(int v)
    {
        var before = list.Count;
        Set(baseList);
        if (list.Count > before)
            Badge.onChange?.Invoke(EBadge.KB);
    }

    internal static Knowledgebase FromRow(ArticleRow row) =>
        new(row.Id, row.Type, row.SubId, row.Icon, $"kbTitle{row.Id}", $"kbDesc{row.Id}");

    static IEnumerable<Knowledgebase> CardArticles() =>
        from card in CardManager.cardStuffs
        where card.openRank <= PlayerContext.player.maxArenaId && !card.hidden
        select new Knowledgebase(
            FirstCardId + card.id, EKnowledgebase.Card, card.id, $"UI/Icon/Card/f{card.id}", $"card{card.id}", $"cardDesc{card.id}");

    static IEnumerable<Knowledgebase> BossArticles() =>
        from boss in Enumerable.Range(0, GameContext.Data.Battle.Stuffs.Values.Count(monster => monster.bossType != 0))
        select new Knowledgebase(
            FirstBossId + boss, EKnowledgebase.Monster, boss, $"UI/Icon/Boss/boss{boss}", $"boss{boss}", $"bossDesc{boss}");
}
