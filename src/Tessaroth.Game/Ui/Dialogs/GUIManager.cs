namespace Tessaroth.Game.Ui;

/// <summary>A scene's dialog service: the roots that screens open under, the back key, and the state of the lobby's tab bars.</summary>
public sealed partial class GUIManager : ScreenImage
{
    Node? networkPoorInstance;

    public GUIManager()
    {
        AddAll(Content, popupBase, tutorialBase, popupBase2);

        // Not left to OnCreated: the scene's own screens are created first, and may already open popups.
        instance = this;
    }

    /// <summary>The manager of the scene on show; none before the first scene.</summary>
    public static GUIManager? instance { get; private set; }

    /// <summary>As <see cref="instance"/>, for code that only runs within a scene.</summary>
    public static GUIManager Current => instance ?? throw new InvalidOperationException("No scene is loaded to show this in.");

    public Node Content { get; } = Layer(nameof(Content));

    public Node popupBase { get; } = Layer(nameof(popupBase));

    /// <summary>Above the popups: the tutorial and the questions that it asks.</summary>
    public Node tutorialBase { get; } = Layer(nameof(tutorialBase));

    /// <summary>Above everything, and out of the back key's reach.</summary>
    public Node popupBase2 { get; } = Layer(nameof(popupBase2));

    public BaseUI? uiCard { get; set; }

    public TabControl? mainTab { get; set; }

    public TabControl? clanTab { get; set; }

    public Node? btnChatBattle { get; set; }

    /// <summary>The matchmaking screen, which sets and clears this itself.</summary>
    public uMatching? matchingInstance { get; set; }

    public static void ShowNetworkPoor() => instance?.networkPoorInstance ??= instance.popupBase2.AddChild(uRef.networkPoor);

    public static void HideNetworkPoor()
    {
        instance?.networkPoorInstance?.Destroy();
        instance?.networkPoorInstance = null;
    }

    /// <summary>Keeps the player in the clan chat while their battle request waits there.</summary>
    public static void SetWaitBattle(bool bWait)
    {
        ChatManager.bWaitBattle = bWait;
        instance?.mainTab?.Disabled = bWait;
        instance?.clanTab?.Disabled = bWait;
        instance?.btnChatBattle?.Grayscale = bWait;
    }

    /// <summary>Where an unfinished quest or career could be done. Their rows offer no way there, so this does nothing.</summary>
    public static void GotoPage(EPage page)
    {
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        Utils.ProcessESCButton();
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;
    }

    static Node Layer([NodeName] string name) => new Node().Named(name).Backdrop();
}
