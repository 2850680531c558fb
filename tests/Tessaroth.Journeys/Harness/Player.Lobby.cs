namespace Tessaroth.Journeys;

public sealed partial class Player
{
    const float SettleSeconds = 1.2f;

    /// <summary>What was wrong with the texts of the captured screens. It fails the script at its end, so that every picture is saved.</summary>
    public List<string> TextFaults { get; } = [];

    public SceneIntro WaitForTitle() => WaitFor<SceneIntro>(title => title.lTabToContinue.Active);

    /// <summary>Taps the title as somebody who has done the tutorial, and waits for whatever scene the login leads to.</summary>
    public void LogIn()
    {
        Prefs.SetBool("TutorialDone", true);
        WaitForTitle();
        Tap("tapArea");
        WaitUntil(() => Scenes.ActiveName != SceneNames.Intro && Scenes.Active is { IsStarted: true });
        Trace.TakeOverLog();
    }

    public void EnterLobby()
    {
        LogIn();
        WaitForLobby();
    }

    /// <summary>Waits for the lobby with no request under way.</summary>
    public void WaitForLobby()
    {
        WaitUntil(() => Scenes.ActiveName == SceneNames.Menu && !Scenes.IsLoading && Find("Fader") == null);
        WaitUntilGone<uLoading>();
    }

    /// <summary>Whether a tap on the node's centre would reach it now, with nothing in front.</summary>
    public static bool CanTapNow(Node node) =>
        node.IsStarted && Input.NodeAt(node.ToWorld(Vector2.Zero)) is { } hit && hit.IsWithin(node);

    /// <summary>Keeps tapping the middle of the screen, as one does to get through a reveal.</summary>
    public void TapUntil(Func<bool> isOver) => WaitUntil(() =>
    {
        if (!isOver())
            Tap(Vector2.Zero);
        return isOver();
    }, "the taps to end a reveal");

    /// <summary>Waits for a screen, lets it settle, saves its picture and checks its texts.</summary>
    /// <param name="state">Tells several pictures of one screen apart.</param>
    public T Capture<T>(string? state = null) where T : Node
    {
        var screen = WaitFor<T>();
        WaitUntilGone<uLoading>();
        Run(SettleSeconds);
        Capture(screen, state == null ? typeof(T).Name : $"{typeof(T).Name}-{state}");
        return screen;
    }

    /// <summary>Saves the picture of this very frame, and checks the texts within a node.</summary>
    public void Capture(Node screen, string name)
    {
        SavePicture($"artifacts/screens/{Strings.Language}/{name}.png");
        TextFaults.AddRange(TextCheck.FaultsIn(screen).Select(fault => $"{Strings.Language}/{name}: {fault}"));
    }
}
