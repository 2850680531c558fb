/*
 * Gives the login and account failures category 1: Invalid is 1 << 16 = 65536 (0x10000), and the
 * others add an offset that must stay below 65536 to keep the category intact.
 */
namespace Tessaroth.Net;

public static partial class ResultCodeGenerated
{
    /// <summary>Login and account failures.</summary>
    public static class Login
    {
        public const uint Invalid = 1 << CategoryShift;
        public const uint InvalidId = Invalid + 1;
        public const uint InvalidOpenIdToken = Invalid + 2;
        public const uint PlayerCreationRequired = Invalid + 3;
        public const uint ServerClosed = Invalid + 4;
        public const uint AlreadyExistsPlayerContext = Invalid + 5;
        /// <summary>
        /// Works out to 65542 (0x10006): category 1, code 6.
        /// </summary>
        public const uint Duplicate = Invalid + 6;
        public const uint MismatchProtocolVersion = Invalid + 7;
        public const uint MismatchDesignDataVersion = Invalid + 8;
        public const uint MismatchVersion = Invalid + 9;
        public const uint InvalidDeviceToken = Invalid + 10;
        public const uint AlreadyLinkedSocialLogin = Invalid + 11;
        public const uint AlreadyLinkedAuthType = Invalid + 12;
        public const uint DeserializeFailed = Invalid + 13;
        /// <summary>
        /// Offset 14 is skipped: this is 65551 (0x1000F), and 65550 matches no constant.
        /// </summary>
        public const uint CanNotDeactiveClanLeader = Invalid + 15;
        public const uint NotLinkedOpenId = Invalid + 16;
        public const uint BlockedPlayer = Invalid + 17;
        /// <summary>
        /// The four account-link codes are consecutive, 65556 to 65559 (0x10014 to 0x10017), with
        /// gaps in the numbering on either side.
        /// </summary>
        public const uint AccountLink_NotExpireBeforeOtp = Invalid + 20;
        public const uint AccountLink_AlreadyInProgress = Invalid + 21;
        public const uint AccountLink_NotOtherPlatform = Invalid + 22;
        public const uint AccountLink_InvalidOtp = Invalid + 23;
        public const uint MismatchVerifyKey = Invalid + 30;
        public const uint NotExistsPlayer = Invalid + 31;
        public const uint AlreadyLogined = Invalid + 32;
    }
}
