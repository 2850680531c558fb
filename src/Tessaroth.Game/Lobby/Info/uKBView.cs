/*
 * On start the view looks up its article in the list it was opened from, sizes the popup and calls
 * Turn(0), which marks the article read and draws it. Next and Prev take the same path with a step
 * of one. id names the article and must be set before the start.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>Shows an article, and pages through the list that it was opened from.</summary>
public sealed partial class uKBView : BaseUI
{
    int index;

    public int id { get; set; }

    public void Next() => Turn(1);

    public void Prev() => Turn(-1);

    protected override void OnStarted()
    {
        base.OnStarted();
        // -1 means that there is no list or that id is not in it: the pager is then hidden, and
        // Turn shows the article without moving or marking it.
        index = Knowledgebase.curList?.IndexOf(id) ?? -1;
        pBottom.Active = index >= 0;
        // One height for the whole list, so that the arrows stay under the finger.
        if ((Knowledgebase.curList ?? [id]).TrueForAll(IsOneLiner))
            popupDlg?.Tall(CharacterHeight);
        Turn(0);
    }

    static bool IsOneLiner(int articleId) => Knowledgebase.Get(articleId)?.type is EKnowledgebase.Card or EKnowledgebase.Monster;

    void Turn(int pages)
    {
        if (index >= 0 && Knowledgebase.curList is { Count: > 0 } ids)
        {
            // Adding the count keeps the sum from going negative: from index 0 of 5, Prev gives (0
            // - 1 + 5) % 5 = 4.
            index = (index + pages + ids.Count) % ids.Count;
            id = ids[index];
            Knowledgebase.SetRead(id);
            lPage.Text = $"{index + 1}/{ids.Count}";
        }
        if (Knowledgebase.Get(id) is { } article)
            Show(article);
    }

    void Show(Knowledgebase article)
    {
        (icon.Sprite, lTitle.Text) = (Resources.Sprite(article.icon), article.title);
        Content.ClearChildren();
        // Text and pictures alternate in the article: parts 0, 2, 4 are paragraphs, parts 1, 3, 5
        // are image paths.
        foreach (var (position, part) in article.text.Index())
            Content.Add<Node>(position % 2 == 0 ? TextParagraph(part) : ImageParagraph(part));
        page.ScrollToStart();
        Content.TweenAlpha(1, 0.2f).From(0);
        icon.TweenScale(1, 0.3f).From(0.7f).SetEase(Ease.OutBack);
    }
}
