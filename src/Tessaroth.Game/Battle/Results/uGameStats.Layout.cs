namespace Tessaroth.Game.Battle;

public sealed partial class uGameStats
{
    readonly UserIcon oppUserIcon = new(), myUserIcon = new();
    readonly LocalLabel oppUserName = Kit.Heading(), myUserName = Kit.Heading();
    readonly LocalLabel oppClanName = Kit.Small(), myClanName = Kit.Small();

    public uGameStats() => AsPopup(Kit.Popup("battleStats",
        Kit.Caption("battleStats.desc"),
        Kit.Row(
            Side(EFaction.Mine, myUserIcon, myUserName, myClanName),
            Side(EFaction.Enemy, oppUserIcon, oppUserName, oppClanName))));

    static Column Side(EFaction faction, UserIcon icon, Label name, Label clan)
    {
        var tone = faction == EFaction.Mine ? Tone.Secondary : Tone.Danger;
        var head = Kit.Row(icon, Kit.Lines(name.Font(Theme.BodySize), clan).Grow()).Styled(Theme.Plate(tone)).Padded(Theme.Gap);
        var cards = Enumerable.Range(0, GamePlayer.DeckSize).Select(pos => new uGameStatsItem(faction, pos, tone));
        return Kit.Column([head, .. cards]).Wide(600);
    }
}
