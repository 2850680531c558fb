/*
 * Each property returns a factory that builds a new popup per call.
 */
namespace Tessaroth.Game.Ui;

public static partial class uRef
{
    public static Func<uFriend> friend => () => new();

    public static Func<uAddFriendPopup> addFriend => () => new();
}
