namespace Tessaroth.Game.Lobby;

public partial class uInAppReview
{
    public static bool CanAsk { get; set; }
}
