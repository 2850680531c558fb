/*
 * Gives the friend, clan and chat failures category 8: Invalid is 8 << 16 = 524288 (0x80000), and
 * the other constants add their own offsets to it. The offsets come in runs with gaps between
 * them, so a value cannot be found by counting lines. Some names also occur in Battle or Shop, but
 * the category keeps their values apart.
 */
namespace Tessaroth.Net;

public static partial class ResultCodeGenerated
{
    /// <summary>Friend, clan and chat failures.</summary>
    public static class Social
    {
        public const uint Invalid = 8 << CategoryShift;
        public const uint AlreadyFriend = Invalid + 1;
        public const uint NotExistsFriend = Invalid + 2;
        public const uint InvalidFriend = Invalid + 3;
        /// <summary>
        /// Equals 0x80004; Battle has an AlreadyInProgress too, but that is 0x30001, so the two do
        /// not match.
        /// </summary>
        public const uint AlreadyInProgress = Invalid + 4;
        public const uint ExceedMaxFriendCount = Invalid + 5;
        public const uint ExceedMaxReqCount = Invalid + 6;
        public const uint ExceedMaxReqCountBySuggest = Invalid + 7;
        public const uint ExceedMaxDailyFriendDeleteM2PCount = Invalid + 8;
        public const uint InvalidPlayerIdx = Invalid + 9;
        public const uint NotInProgress = Invalid + 10;
        public const uint AlreadyGiftSent = Invalid + 11;
        public const uint NotDeserialized = Invalid + 12;
        public const uint InvalidFriendName = Invalid + 13;
        /// <summary>
        /// The two directions have codes of their own, 0x8000E here and 0x8000F for P2M, so a
        /// caller can tell which one was reported.
        /// </summary>
        public const uint AlreadyFriendAddM2P = Invalid + 14;
        public const uint AlreadyFriendAddP2M = Invalid + 15;
        public const uint ExceedMaxOpponentFriendCount = Invalid + 16;
        /// <summary>
        /// The clan codes start at offset 20, after a gap from 16: 524288 + 20 = 524308 (0x80014).
        /// </summary>
        public const uint AlreadyExistsClanName = Invalid + 20;
        public const uint ClanNotExists = Invalid + 21;
        public const uint ClanNotJoined = Invalid + 22;
        public const uint ClanAlreadyJoined = Invalid + 23;
        public const uint ClanAlreadyJoinRequesting = Invalid + 24;
        public const uint ClanNotJoinRequesting = Invalid + 25;
        public const uint ClanNotJoinRequested = Invalid + 26;
        public const uint ClanAlreadyProposal = Invalid + 27;
        public const uint ClanMemberHasNotPermission = Invalid + 28;
        public const uint ClanNotMember = Invalid + 29;
        public const uint ClanAlreadyMember = Invalid + 30;
        public const uint ClanAlreadySubLeader = Invalid + 31;
        public const uint ClanExceedMaxRecvProposalCount = Invalid + 32;
        public const uint ClanExceedMaxMemberCount = Invalid + 33;
        public const uint ClanExceedMaxJoinRequestedCount = Invalid + 34;
        public const uint ClanNotJoinProposal = Invalid + 35;
        /// <summary>
        /// Offsets 36 to 39 have no constant, so this is 524328 (0x80028).
        /// </summary>
        public const uint ClanSameMemberType = Invalid + 40;
        public const uint ClanInfoNothingChanged = Invalid + 41;
        public const uint InvalidClanName = Invalid + 42;
        public const uint InvalidClanIdx = Invalid + 43;
        public const uint InvalidClanInfo = Invalid + 44;
        public const uint NotEnoughMoney = Invalid + 45;
        /// <summary>
        /// Shop's NotEnoughLevel is 0x50007 and this one 0x8002E; the lower 16 bits alone do not
        /// identify a failure.
        /// </summary>
        public const uint NotEnoughLevel = Invalid + 46;
        public const uint NotExpireReJoinableTime = Invalid + 47;
        /// <summary>
        /// The clan-war codes take offsets 60 to 67, so they run from 0x8003C to 0x80043.
        /// </summary>
        public const uint ClanWarAlreadyRegisteredMatchMaking = Invalid + 60;
        public const uint ClanWarMatchMakingInProgress = Invalid + 61;
        public const uint ClanWarRewardNotExists = Invalid + 62;
        public const uint ClanWarRewardAlreadyReceived = Invalid + 63;
        public const uint ClanWarInProgress = Invalid + 64;
        public const uint ClanWarNotExistsOpponent = Invalid + 65;
        public const uint ClanWarNotRegisteredMatchMaking = Invalid + 66;
        public const uint ClanWarCanNotUnregisterMatchMaking = Invalid + 67;
        /// <summary>
        /// The card codes take offsets 90 to 95, which gives 0x8005A to 0x8005F.
        /// </summary>
        public const uint NotExpiredCardRequest = Invalid + 90;
        public const uint NotEnoughCard = Invalid + 91;
        public const uint CanNotRequestCardGrade = Invalid + 92;
        public const uint MismatchCardRequest = Invalid + 93;
        public const uint ExpiredCardRequest = Invalid + 94;
        public const uint ExceedCardGiveCount = Invalid + 95;
        public const uint AlreadyExpiredChatMsg = Invalid + 100;
        /// <summary>
        /// The highest offset in this class, 110, gives 524398 (0x8006E), still far below the 65536
        /// that would spill into category 9.
        /// </summary>
        public const uint FriendlyMatch_InvalidPlayer = Invalid + 110;
    }
}
