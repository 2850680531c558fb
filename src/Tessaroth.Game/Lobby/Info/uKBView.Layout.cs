/*
 * Builds the article popup from top to bottom: picture, title, scrolling body and a pager whose
 * buttons call Prev and Next. The body column starts empty; Show refills it for each article,
 * using the two paragraph helpers.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uKBView
{
    /// <summary>
    /// CharacterHeight replaces ArticleHeight once OnStarted finds nothing but cards and monsters
    /// in the list.
    /// </summary>
    const float ArticleHeight = 2200, CharacterHeight = 1500;

    public readonly LocalLabel lPage = Kit.Heading();

    readonly Image icon = Kit.Picture(440).Clipped(50);
    readonly LocalLabel lTitle = Kit.Title().Colored(Theme.Gold);
    readonly Column Content = Kit.Column().Spaced(Theme.WideGap).Padded(30);
    readonly ScrollList page;
    readonly Node pBottom;

    public uKBView() => AsPopup(Kit.Popup("home.knowledgebase",
        new Node(Kit.Rays(Theme.Info, 720), icon).Margins(top: Theme.WideGap),
        lTitle,
        page = Kit.List(content: Content),
        pBottom = Kit.Pager(lPage.Wide(300), Prev, Next)).Tall(ArticleHeight));

    static LocalLabel TextParagraph(string text) => Kit.Body().Font(Theme.ReadingSize).Left().Saying(text);

    static Image ImageParagraph(string path) => new Image(path).AtMost(height: 480);
}
