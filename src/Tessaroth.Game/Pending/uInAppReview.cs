/*
 * Declares the review prompt, with a static CanAsk flag shared by all instances.
 */
namespace Tessaroth.Game.Lobby
{
    public partial class uInAppReview : BaseUI
    {
        public static bool CanAsk { get; set; }
    }
}

namespace Tessaroth.Game.Ui
{
    public static partial class uRef
    {
        public static Func<uInAppReview> inAppReview => () => new();
    }
}
