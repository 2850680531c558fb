/*
 * Supplies factories for the profile popups; each call of a returned function builds a new one.
 */
namespace Tessaroth.Game.Ui;

public static partial class uRef
{
    public static Func<uProfile> puProfile => () => new();

    public static Func<uEditProfile> EditProfile => () => new();

    public static Func<uAvatar> avatar => () => new();

    public static Func<uFrame> frame => () => new();

    public static Func<uRename> rename => () => new(bCreate: false);

    /// <summary>
    /// The same popup as rename, but in the mode that asks for a first name.
    /// </summary>
    public static Func<uRename> CreateName => () => new(bCreate: true);
}
