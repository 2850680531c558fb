/*
 * Tracks whether the tutorial is running, a flag the shop reads to limit its sections.
 */
namespace Tessaroth.Game.Battle;

public sealed partial class Tutorial
{
    public static bool bInTutorial { get; set; }
    /// <summary>
    /// Until the saved TutorialDone preference is true, this turns the tutorial on.
    /// </summary>
    public static void init() => bInTutorial = !Prefs.GetBool("TutorialDone");
    public static uTutorial? tutorialInstance { get; set; }
    public static Task QuitTutorial() => Task.CompletedTask;
    public static Tutorial? GetCurrent() => null;
    public static EAttr[,] GetBoard() => Tiles.NewGrid();
}
