using QarnProto;

namespace Tessaroth.Server;

/// <summary>The set-up of a battle, from which both phones and the server's own simulation build the same one.</summary>
/// <param name="First">The side on board 0.</param>
sealed record Match(MatchKind Kind, GameMode Mode, Contender First, Contender Second, EAttr BlessedAttribute, int MonsterHpFactor)
{
    /// <summary>The set-up as one side sees it.</summary>
    public TypesBattle.Types.Room RoomFor(long playerId)
    {
        var (me, other) = First.Id == playerId ? (First, Second) : (Second, First);
        return new()
        {
            GameMode = Mode,
            Me = new() { BattleRandomSeed = me.Seed, TotalCriticalDmg = me.CriticalDamage, Cards = { me.Cards } },
            Opponent = new()
            {
                ProfileInfo = other.Profile,
                BattleRandomSeed = other.Seed,
                Cards = { other.Cards },
                TotalCriticalDmg = other.CriticalDamage,
                Ai = other.AiTargetCombo is { } targetCombo ? new() { TargetCombo = targetCombo } : null,
                Victories = other.Victories,
                Defeats = other.Defeats,
            },
            FirstTurnPlayerIdx = First.Id,
            BlessedAttrCode = (TypesBattle.Types.BlessedAttrCode)BlessedAttribute,
            MobHPMulArena = MonsterHpFactor,
        };
    }

    public GameInfo ToGameInfo() => new()
    {
        gameType = (EGame)Mode,
        firstPlayer = First.Id,
        player1 = First.ToGamePlayer(),
        player2 = Second.ToGamePlayer(),
        blessAttr = BlessedAttribute,
        mobHPMulArena = MonsterHpFactor,
    };
}
