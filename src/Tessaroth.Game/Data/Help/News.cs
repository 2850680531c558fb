namespace Tessaroth.Game.Data;

/// <summary>An entry of the news list. Its texts are in the display language where the file has them, else English.</summary>
public sealed class News(ServerNewsItem item)
{
    public static News[] newsList { get; private set; } = [];

    public int id => item.id;
    public ENews newsType => (ENews)item.newsType;
    public uint stDate => (uint)item.dateST;
    public string title => Localised(content => content.title);
    public string text => Localised(content => content.content);
    public string link => item.link;

    public static void InitNews(ServerNewsFile newsFile) => newsList = [.. newsFile.news.Select(item => new News(item))];

    /// <param name="key">A position in the list.</param>
    public static News Get(int key) => newsList[key];

    string Localised(Func<ServerNewsContent, string> part)
    {
        var local = part(Utils.GetLocale() switch
        {
            ELanguage.korean => item.ko,
            ELanguage.japanese => item.ja,
            _ => item.en,
        });
        return local.Length > 0 ? local : part(item.en);
    }
}
