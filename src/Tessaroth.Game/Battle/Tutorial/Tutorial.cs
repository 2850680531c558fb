namespace Tessaroth.Game.Battle;

public sealed partial class Tutorial
{
    public const string DoneKey = "TutorialDone";
    const string BeginSentKey = "TutorialBeginSent", StepKey = "TutorialId";

    static readonly TaskCompletionSource<bool> tscName = new();

    public static bool bInTutorial { get; private set; }

    /// <summary>The index of the current step in <see cref="list"/>. Every start of the game begins again at 0.</summary>
    public static int curId { get; private set; }

    /// <summary>The overlay that started last, which may be gone by now.</summary>
    public static uTutorial? tutorialInstance { get; set; }

    public static string CreatedName { get; private set; } = "";

    public static void init()
    {
        curId = 0;
        bInTutorial = Prefs.GetInt(DoneKey) != 1;
        if (!bInTutorial)
            return;
        if (!Prefs.GetBool(BeginSentKey))
        {
            Analytics.LogEvent(Analytics.EventTutorialBegin);
            Prefs.SetBool(BeginSentKey, true);
        }
        Analytics.LogEvent("cv_Tut0");
    }

    public static Tutorial? GetCurrent() => curId < list.Count ? list[curId] : null;

    /// <returns>Whether the script has run out.</returns>
    public static bool Advance()
    {
        curId++;
        Analytics.LogEvent($"cv_Tut{curId}");
        Prefs.SetInt(StepKey, curId);
        return curId >= list.Count;
    }

    /// <summary>Ends the tutorial, finished or skipped, and logs in for the first time.</summary>
    public static async Task QuitTutorial()
    {
        if (!bInTutorial)
            return;
        var isSkipped = curId < list.Count;
        Analytics.LogEvent(isSkipped ? "TutorialSkip" : Analytics.EventTutorialComplete);
        var lobby = isSkipped ? Scenes.Load("Scenes/Menu").Completion : Task.CompletedTask;
        Prefs.SetBool(DoneKey, true);
        bInTutorial = false;
        PlayerContext.bWithServer = true;

        // The loading overlay belongs to a scene, and the guest's lobby must take no taps until the login is through.
        await lobby;
        if (!await LogIn())
            GameManager.LoadScene(SceneNames.Intro);
    }

    public static void CreateName(string name)
    {
        CreatedName = name;
        tscName.TrySetResult(true);
        Utils.LogConversionEvent("cv_NameCreated");
    }

    public static async Task<string> GetCreatedName()
    {
        if (!bInTutorial)
        {
            Utils.LogConversionEvent("cv_ShowCreatename");
            Utils.Instantiate(uRef.CreateName);
        }
        await tscName.Task;
        return CreatedName;
    }

    static async Task<bool> LogIn()
    {
        uLoading.Show();
        try
        {
            return await PlayerContext.InitAndLogin(false);
        }
        finally
        {
            uLoading.Hide();
        }
    }
}
