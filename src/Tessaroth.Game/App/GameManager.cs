namespace Tessaroth.Game.App;

/// <summary>Loads scenes behind a fade. It outlives them, and covers them while it fades.</summary>
public sealed class GameManager : Node
{
    const float fadeSpeed = 0.02f;
    const float fadeTransparency = 0.04f;

    readonly Panel faderObj = new(new Box(Color.FromHex(0x120e2e))) { Name = "Fader", Alpha = 0, Active = false };
    string? currentScene;
    SceneLoad? async;
    Tween? fade;

    /// <summary>The scene to load once the pending one has arrived.</summary>
    string? nextScene;

    public GameManager() => Add(faderObj.Backdrop());

    public static GameManager? instance { get; private set; }

    public static string? CurrentSceneName => instance?.currentScene;

    /// <summary>Does nothing while the title is up, so that a disconnect there does not reload it.</summary>
    public static void LoadScene(string sceneName) => instance?.Load(sceneName);

    public static void ReloadScene()
    {
        if (Scenes.ActiveName is { } name)
            LoadScene(name);
    }

    public void ActivateScene() => async?.AllowActivation = true;

    protected override void OnCreated()
    {
        instance = this;
        Scenes.Loaded += OnSceneLoaded;
    }

    protected override void OnDestroyed() => Scenes.Loaded -= OnSceneLoaded;

    void Load(string sceneName)
    {
        if (currentScene == SceneNames.Intro)
            return;

        if (async != null)
        {
            // During a fade the latest request wins, except that nothing overrides a return to the title.
            if (async.Name != SceneNames.Intro && nextScene != SceneNames.Intro)
                nextScene = sceneName == async.Name ? null : sceneName;
            return;
        }

        async = Scenes.Load(sceneName, allowActivation: false);
        faderObj.Active = faderObj.BlocksPointer = true;
        FadeTo(1, ActivateScene);
    }

    void OnSceneLoaded(string name)
    {
        currentScene = name;
        if (async is { AllowActivation: false })
            return;

        var next = nextScene;
        (async, nextScene) = (null, null);
        faderObj.BlocksPointer = false;
        FadeTo(0, () => faderObj.Active = false);
        if (next != null)
            Load(next);
    }

    void FadeTo(float alpha, Action then)
    {
        fade?.Kill();
        var steps = Math.Abs(alpha - faderObj.Alpha) / fadeTransparency;
        fade = faderObj.TweenAlpha(alpha, steps * fadeSpeed).SetEase(Ease.Linear).OnComplete(then);
    }
}
