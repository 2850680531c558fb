/*
 * Holds the values outside the numbered categories: zero for success, and general failures near
 * 0x0FFFFFFF, whose upper 16 bits read as 0x0FFF.
 */
namespace Tessaroth.Net;

public static partial class ResultCodeGenerated
{
    /// <summary>Success, and the general failures, which count down from 0x0FFFFFFF.</summary>
    public static class Total
    {
        public const uint OK = 0;
        public const uint Failed = 0x0FFFFFFF;
        public const uint InvalidSession = 0x0FFFFFFE;
        public const uint InvalidLobbyState = 0x0FFFFFFD;
        public const uint Disconnected = 0x0FFFFFFC;
        public const uint QueryFailed = 0x0FFFFFFB;
        public const uint MDBFailed = 0x0FFFFFFA;
        /// <summary>
        /// The countdown skips from 0x0FFFFFFA to 0x0FFFFFEF, leaving the ten values between them
        /// unnamed.
        /// </summary>
        public const uint NotEnoughInventorySlot = 0x0FFFFFEF;
        public const uint IscFailed = 0x0FFFFFEE;
        public const uint PatchFailed = 0x0FFFFFED;
        public const uint NotLogined = 0x0FFFFFEC;
    }
}
