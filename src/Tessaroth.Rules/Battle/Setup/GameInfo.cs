namespace Tessaroth.Rules.Battle;

/// <summary>The set-up of one battle.</summary>
public sealed class GameInfo
{
    public EGame gameType;

    /// <summary>The user id of the player who gets board 0.</summary>
    public long firstPlayer;

    /// <summary>The local player's side.</summary>
    public GamePlayer player1 = new();

    /// <summary>The opponent, the co-op partner or the AI.</summary>
    public GamePlayer player2 = new();

    public EAttr blessAttr;
    public int mobHPMulArena = 1;

    /// <summary>What the floor changes in a <see cref="EGame.Tower"/> battle; the other modes ignore it.</summary>
    public FloorRules floor = FloorRules.Normal();

    public bool IsCoop => gameType == EGame.Coop;

    public bool IsAIBattle => player2.bAI;

    public bool IsTower => gameType == EGame.Tower;

    public bool IsTowerOneKey => IsTower && floor.PresetBoard != null;

    public bool IsTowerNormal => IsTower && floor.PresetBoard == null;

    /// <summary>No game server takes part.</summary>
    public bool IsClientOnly => IsAIBattle || IsTower;

    /// <summary>Waves run on a timer, a boss follows each, and kills are sent to the other side.</summary>
    public bool IsVersus => gameType is EGame.PVP or EGame.Training or EGame.DeckTest || IsTowerNormal;

    /// <summary>The colour that never drops, or <see cref="EAttr.none"/>.</summary>
    public EAttr ForbiddenTile => IsTower ? floor.ForbiddenTile : EAttr.none;

    /// <summary>The same mode and the same two players, in the same places and with the same cards.</summary>
    public bool IsSameBattle(GameInfo other) =>
        gameType == other.gameType && firstPlayer == other.firstPlayer
        && IsSameSide(player1, other.player1) && IsSameSide(player2, other.player2);

    static bool IsSameSide(GamePlayer a, GamePlayer b) =>
        a.profile.id == b.profile.id && a.bAI == b.bAI && a.deck.SequenceEqual(b.deck) && a.deckRank.SequenceEqual(b.deckRank);
}
