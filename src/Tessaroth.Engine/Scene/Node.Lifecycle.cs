namespace Tessaroth.Engine;

public partial class Node
{
    bool isLive;
    bool isEnabled;

    // Held by the node until it joins the stage: a control that a layout makes but never adds is then collected with its
    // endless tweens, and with all that its handlers reach, instead of being kept by the stage for ever.
    List<Tween>? tweensBeforeLive;

    /// <summary>Raised after <see cref="OnDestroyed"/>.</summary>
    public event Action? Destroyed;

    /// <summary>An inactive node and all below it is not drawn, updated, laid out or hit. Its tweens and waits go on.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            InvalidateLayout();
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether the node is on the stage, and it and all above it are active.</summary>
    public bool IsActiveInTree { get; private set; }

    public bool IsStarted { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Removes the node and its children at once, ending their tweens and waits.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        Detach();
        Dismantle();
    }

    /// <summary>Destroys the node after this much game time.</summary>
    public void DestroyAfter(float seconds) => Tween.After(null, seconds, Destroy);

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    /// <summary>Waits in real time; cancelled if this node is destroyed first.</summary>
    public Task Delay(int milliseconds) => Wait.Milliseconds(milliseconds, this);

    /// <summary>Runs when the node joins the stage, before its opener can set anything on it.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Runs before the node's first active frame.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnDisabled() { }

    /// <summary>Runs for every node that was created, whether or not it ever started.</summary>
    protected virtual void OnDestroyed() { }

    internal static Node CreateRoot(Vector2 size) =>
        new Node { Name = "Root", isLive = true, IsActiveInTree = true }.Sized(size.X, size.Y);

    /// <summary>
    /// The active nodes from this one down, in the order of the picture; with <paramref name="updatingOnly"/>, only those that do
    /// something in a frame of their own.
    /// </summary>
    internal void CollectActive(List<Node> nodes, bool updatingOnly)
    {
        if (!updatingOnly || UpdatesItself)
            nodes.Add(this);
        for (var index = 0; index < children.Count; index++)
        {
            if (children[index] is { Active: true } child && (!updatingOnly || child.updaters > 0))
                child.CollectActive(nodes, updatingOnly);
        }
    }

    internal void StartIfNew()
    {
        if (IsStarted || !IsActiveInTree)
            return;
        IsStarted = true;
        EngineLog.Guard(this, static node => node.OnStarted());
        SyncEnabled();
    }

    internal void RunUpdate()
    {
        if (!isEnabled)
            return;
        try
        {
            OnUpdate();
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }

    /// <summary>Has the stage run a tween of this node's from the moment that the node is on it.</summary>
    internal void RunTween(Tween tween)
    {
        if (isLive)
            Stage.Current.Tweens.Add(tween);
        else
            (tweensBeforeLive ??= []).Add(tween);
    }

    internal void KillTweensBeforeLive(bool complete)
    {
        foreach (var tween in tweensBeforeLive ?? [])
            tween.Kill(complete);
    }

    void BecomeLive()
    {
        if (isLive || IsDestroyed)
            return;
        isLive = true;
        foreach (var tween in tweensBeforeLive ?? [])
            Stage.Current.Tweens.Add(tween);
        tweensBeforeLive = null;
        foreach (var child in children.ToArray())
            child.BecomeLive();
        EngineLog.Guard(this, static node => node.OnCreated());
    }

    void RefreshActivity()
    {
        var active = Active && isLive && !IsDestroyed && Parent?.IsActiveInTree == true;
        if (active == IsActiveInTree)
            return;

        IsActiveInTree = active;
        if (active && !IsStarted)
            Stage.Current.HasNodesToStart = true;
        foreach (var child in children.ToArray())
            child.RefreshActivity();
        SyncEnabled();
    }

    void SyncEnabled()
    {
        var enabled = IsStarted && IsActiveInTree;
        if (enabled == isEnabled)
            return;

        isEnabled = enabled;
        if (enabled)
            EngineLog.Guard(this, static node => node.OnEnabled());
        else
            EngineLog.Guard(this, static node => node.OnDisabled());
    }

    void Dismantle()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        IsActiveInTree = false;
        SyncEnabled();
        if (isLive)
            EngineLog.Guard(this, static node => node.OnDestroyed());
        EngineLog.Guard(Destroyed);
        Destroyed = null;
        foreach (var child in children.ToArray())
            child.Dismantle();
    }
}
