namespace Tessaroth.Game.Lobby;

/// <summary>The attribute whose cards deal more critical damage this week, as the card page and its popup show it.</summary>
public static class Blessing
{
    const int AttributeCount = 5;

    public static Sprite? Tile => Utils.GetTileSprite(PlayerContext.blessedAttr);

    public static string Title => "attrBlessing".ToLocal(AttributeWord);

    public static string AttributeWord =>
        PlayerContext.blessedAttr is >= EAttr.fire and <= EAttr.dark and var attr ? $"{attr}".ToLocal() : "";

    /// <summary>Passes the blessing on when a new week has begun, as the server does. True if it did.</summary>
    public static bool MoveOn()
    {
        if (Utils.checkSameWeek(PlayerContext.lastBlessedAttrST))
            return false;
        PlayerContext.blessedAttr = (EAttr)(((int)PlayerContext.blessedAttr + 1) % AttributeCount);
        PlayerContext.lastBlessedAttrST = QarnDateTime.NowSecTime;
        return true;
    }
}
