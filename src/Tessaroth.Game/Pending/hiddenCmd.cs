/*
 * Holds a process-wide switch, bQAServer, which starts as false.
 */
namespace Tessaroth.Game.App;

public partial class hiddenCmd
{
    public static bool bQAServer { get; set; }
}
