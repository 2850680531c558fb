/*
 * Builds a tappable row that opens the article by its id. The row listens to Badge.onChange and
 * hides its mark once the article counts as read.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>An article's line in the knowledge base, marked until the article has been read.</summary>
public sealed class KBItem : Node
{
    readonly Knowledgebase article;

    public KBItem(Knowledgebase article)
    {
        this.article = article;
        var icon = Kit.Icon(article.icon, 150).Clipped(24);
        var lTitle = Kit.Heading().Left().Saying(article.title);
        var row = Kit.ListRow(icon, lTitle.Grow(), nfy, Kit.Icon("arrowRight", Theme.SmallIconSize)).Spaced(30);
        Add(Kit.Tappable(row).FillWidth().OnTap(ShowPopup));
    }

    public int id => article.id;

    /// <summary>
    /// Initialized before the constructor's body runs, which puts it into the row.
    /// </summary>
    public Node nfy { get; } = Kit.Tag(Kit.Small("reward.new"), Tone.Danger);

    public void ShowPopup() => Utils.Instantiate(uRef.knowledgebaseView).id = id;

    protected override void OnStarted()
    {
        Badge.onChange += OnBadge;
        // Called by hand because the event tells only of later changes.
        OnBadge(EBadge.KB);
    }

    protected override void OnDestroyed() => Badge.onChange -= OnBadge;

    /// <summary>
    /// Other badges say nothing about articles and are ignored.
    /// </summary>
    void OnBadge(EBadge badge)
    {
        if (badge == EBadge.KB)
            nfy.Active = !article.read;
    }
}
