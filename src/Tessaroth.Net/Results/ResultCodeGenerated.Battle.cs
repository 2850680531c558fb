/*
 * Gives the battle failures category 3, so a value here is 3 << 16 = 196608 (0x30000) plus its
 * offset, and shifting it right by 16 gives the category back.
 */
namespace Tessaroth.Net;

public static partial class ResultCodeGenerated
{
    /// <summary>Matchmaking and battle-room failures.</summary>
    public static class Battle
    {
        public const uint Invalid = 3 << CategoryShift;
        public const uint AlreadyInProgress = Invalid + 1;
        public const uint AdViewingInProgress = Invalid + 2;
        public const uint NotEnoughCost = Invalid + 3;
        public const uint InvalidState = Invalid + 4;
        /// <summary>
        /// Offsets jump here from 4 to 30, so this is 196638 (0x3001E), not 196613; take a number
        /// from its own line, not from its position.
        /// </summary>
        public const uint NotSingleGameMode = Invalid + 30;
        public const uint ExpiredEnterableTime = Invalid + 31;
        public const uint NotExistsBattleRoom = Invalid + 32;
        public const uint NotEnteredBattleRoom = Invalid + 33;
        public const uint AlreadyEntered = Invalid + 34;
        public const uint InvalidPlayer = Invalid + 35;
        public const uint BattleAlreadyMatched = Invalid + 70;
        public const uint EndedBattle = Invalid + 71;
        public const uint PausedGame = Invalid + 72;
        public const uint BattleMatchMaintenance = Invalid + 100;
        public const uint LackOfKeyCount = Invalid + 200;
        public const uint DragTimeout = Invalid + 201;
    }
}
