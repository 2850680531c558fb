/*
 * Queues scene loads and swaps scenes later: Load only records a request, and ActivatePending
 * builds one from its registered template under the holder, then completes its task. Names must be
 * registered before they are loaded.
 */
namespace Tessaroth.Engine;

/// <summary>One stage's state behind <see cref="Scenes"/>.</summary>
sealed class SceneDirector(Node root)
{
    readonly Dictionary<string, Func<Node>> templates = [];
    readonly List<SceneLoad> pending = [];
    /// <summary>
    /// Added to the root before Persistent, so scenes are drawn beneath it; initializers run in
    /// this order.
    /// </summary>
    readonly Node holder = root.Add(new Node { Name = "Scene" }.Backdrop());

    public event Action<string>? Loaded;

    public Node Persistent { get; } = root.Add(new Node { Name = "Persistent" }.Backdrop());

    public Node? Active { get; private set; }

    public string? ActiveName { get; private set; }

    public bool IsLoading => pending.Count > 0;

    public void Register(string name, Func<Node> template) => templates[ShortName(name)] = template;

    public SceneLoad Load(string name, bool allowActivation)
    {
        var load = new SceneLoad(ShortName(name), allowActivation);
        if (!templates.ContainsKey(load.Name))
            throw new ArgumentException($"There is no scene called \"{name}\".", nameof(name));

        pending.Add(load);
        return load;
    }

    /// <returns>Whether a scene was activated.</returns>
    public bool ActivatePending()
    {
        // Oldest allowed load first; one held back does not block those behind it.
        if (pending.Find(load => load.AllowActivation) is not { } next)
            return false;

        pending.Remove(next);
        EngineLog.Guard(next, Activate);
        next.Source.SetResult();
        return true;
    }

    void Activate(SceneLoad load)
    {
        holder.DestroyChildren();
        ActiveName = load.Name;
        Active = templates[load.Name]().Backdrop();
        // Joining a live holder runs OnCreated, so Active and ActiveName are set beforehand.
        holder.Add(Active);
        Loaded?.Invoke(load.Name);
    }

    /// <summary>
    /// "Scenes/Menu" is cut from 6 + 1; without a slash, -1 + 1 = 0 keeps the whole name.
    /// </summary>
    static string ShortName(string name) => name[(name.LastIndexOf('/') + 1)..];
}
