/*
 * Holds the chat's verify key for the whole process.
 */
namespace Tessaroth.Game.Lobby;

public partial class uChat
{
    public static string VerifyKey { get; set; } = "";
}
