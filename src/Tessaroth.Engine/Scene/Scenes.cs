namespace Tessaroth.Engine;

/// <summary>The scene on show. Loading another destroys it with everything in it. "Menu" and "Scenes/Menu" are one name.</summary>
public static class Scenes
{
    /// <summary>Raised with the scene's name once it is created, before it is started.</summary>
    public static event Action<string>? Loaded
    {
        add => Director.Loaded += value;
        remove => Director.Loaded -= value;
    }

    public static Node? Active => Director.Active;

    public static string? ActiveName => Director.ActiveName;

    /// <summary>Whether another scene has been asked for and is not there yet.</summary>
    public static bool IsLoading => Director.IsLoading;

    /// <summary>The parent of nodes that outlive scenes. It is drawn above them.</summary>
    public static Node Persistent => Director.Persistent;

    static SceneDirector Director => Stage.Current.Scenes;

    public static void Register(string name, Func<Node> template) => Director.Register(name, template);

    /// <summary>Switches to a scene at the start of the next frame in which the load is allowed to.</summary>
    public static SceneLoad Load(string name, bool allowActivation = true) => Director.Load(name, allowActivation);
}
