/*
 * Builds the language popup as six toggles, one for each language offered, and keeps them in
 * fields so that SetButton can mark the chosen one.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uLanguage
{
    readonly Toggle tgEnglish, tgJapanese, tgKorean, tgPortugese, tgChineseS, tgChineseT;

    public uLanguage() => AsPopup(Kit.Popup("setting.language",
        Kit.Well(
            tgEnglish = Choice(ELanguage.english),
            tgJapanese = Choice(ELanguage.japanese),
            tgKorean = Choice(ELanguage.korean),
            tgPortugese = Choice(ELanguage.portugese),
            tgChineseS = Choice(ELanguage.chineseS),
            tgChineseT = Choice(ELanguage.chineseT))).Wide(1060));

    /// <summary>
    /// The check mark is a child of the face and is also handed to the toggle as its Mark. A tap
    /// passes the language's number to OnChange.
    /// </summary>
    Toggle Choice(ELanguage language)
    {
        var mark = new Panel(Theme.RowHighlight, Kit.Icon("check").Pin(Anchor.Right, -Theme.WideGap)).Backdrop();
        var face = new Panel(Theme.Row, mark, Kit.Heading().Saying(NameOf(language))).Fill();
        return new Toggle(face) { Mark = mark, PressedScale = 0.97f }.Named($"{language}").Tall(160).OnTap(() => OnChange((int)language));
    }
}
