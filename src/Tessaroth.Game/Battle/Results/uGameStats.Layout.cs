/*
 * Builds the statistics popup as two columns, one for each side, with a player's head over a row
 * for every place in the deck. The constructor passes each side's labels to Side, and OnStarted
 * fills in the names and icons later. Each card row loads its own figures.
 */
namespace Tessaroth.Game.Battle;

public sealed partial class uGameStats
{
    readonly UserIcon oppUserIcon = new(), myUserIcon = new();
    readonly LocalLabel oppUserName = Kit.Heading(), myUserName = Kit.Heading();
    readonly LocalLabel oppClanName = Kit.Small(), myClanName = Kit.Small();

    // Each side's head has room for these, but nothing fills them: the battle does not report the figures.
    readonly LocalLabel oppCritDmg = Kit.Small(), myCritDmg = Kit.Small();
    readonly LocalLabel oppTrophies = Kit.Small(), myTrophies = Kit.Small();
    readonly LocalLabel oppWinRatio = Kit.Small(), myWinRatio = Kit.Small();

    public uGameStats() => AsPopup(Kit.Popup("battleStats",
        Kit.Caption("battleStats.desc"),
        Kit.Row(
            Side(EFaction.Mine, myUserIcon, myUserName, myClanName,
                myCritDmg.Named(nameof(myCritDmg)), myTrophies.Named(nameof(myTrophies)), myWinRatio.Named(nameof(myWinRatio))),
            Side(EFaction.Enemy, oppUserIcon, oppUserName, oppClanName,
                oppCritDmg.Named(nameof(oppCritDmg)), oppTrophies.Named(nameof(oppTrophies)), oppWinRatio.Named(nameof(oppWinRatio))))));

    static Column Side(EFaction faction, UserIcon icon, Label name, Label clan, params Label[] figures)
    {
        // The same tone colours the head's plate and the damage bars of that side.
        var tone = faction == EFaction.Mine ? Tone.Secondary : Tone.Danger;
        var lines = Kit.Lines(name.Font(Theme.BodySize), clan, Kit.Row(figures)).Grow();
        var head = Kit.Row(icon, lines).Styled(Theme.Plate(tone)).Padded(Theme.Gap);
        // A lazy query; the spread below runs it once, so each place gets a single item, with pos
        // from 0 to DeckSize - 1.
        var cards = Enumerable.Range(0, GamePlayer.DeckSize).Select(pos => new uGameStatsItem(faction, pos, tone));
        return Kit.Column([head, .. cards]).Wide(600);
    }
}
