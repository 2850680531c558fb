namespace Tessaroth.Engine;

/// <summary>One thing on the stage, with its children. Screens, widgets and effects are its subclasses.</summary>
public partial class Node
{
    readonly List<Node> children = [];

    // Every frame's walks read these of each node, so they are declared first: the runtime then lays them out side by side after
    // the references and the numbers (as read from the runtime's offsets of a node), and a node's walk touches a few cache lines of
    // it, not all six.
    Color tint = Color.White;
    Vector2 position, scaleXY = Vector2.One, size, slotCentre, pivot = Anchor.Center;

    public Node(params ReadOnlySpan<Node> children)
    {
        overrides = OverridesOf(GetType());
        updaters = UpdatesItself ? 1 : 0;
        AddAll(children);
    }

    /// <summary>What searches find the node by; its type's name until it is given one.</summary>
    public string Name
    {
        get => field ??= GetType().Name;
        set;
    }

    public Node? Parent { get; private set; }

    /// <summary>The children, from the bottom of the picture to its top.</summary>
    public IReadOnlyList<Node> Children => children;

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { } parent)
                return;
            parent.children.Remove(this);
            parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
            parent.InvalidateLayout();
        }
    }

    public T Add<T>(T child) where T : Node
    {
        child.AttachTo(this);
        return child;
    }

    public void AddAll(params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
            Add(node);
    }

    /// <summary>Moves the node to another parent without moving or resizing it on the screen. It floats there.</summary>
    public void SetParent(Node parent)
    {
        var (place, size, scale, rotation) = (WorldPosition, Size, WorldScale, WorldRotation);
        AttachTo(parent);
        if (StretchesX || StretchesY || Size != size)
            this.Sized(size.X, size.Y);
        (StretchesX, StretchesY, Floats) = (false, false, true);
        if (parent.WorldScale is { X: not 0, Y: not 0 } parentScale)
            ScaleXY = scale / parentScale;
        Rotation = rotation - parent.WorldRotation;
        WorldPosition = place;
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Follows a path of child names, such as "DlgBG/Main".</summary>
    public Node? Find([NodePath] string path)
    {
        var node = this;
        foreach (var name in path.Split('/'))
            node = node?.children.Find(child => child.Name == name);
        return node;
    }

    /// <summary>The first node of that name anywhere below, shown or not.</summary>
    public Node? FindDeep([NodePath] string name) => Descendants().FirstOrDefault(node => node.Name == name);

    /// <summary>Everything below this node, depth first, shown or not.</summary>
    public IEnumerable<Node> Descendants()
    {
        var stack = new Stack<Node>(Enumerable.Reverse(children));
        while (stack.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                stack.Push(node.children[i]);
        }
    }

    public IEnumerable<T> Descendants<T>() => Descendants().OfType<T>();

    /// <summary>This node or the nearest one above it that is a <typeparamref name="T"/>.</summary>
    public T? Closest<T>() where T : class => this as T ?? Parent?.Closest<T>();

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public override string ToString() => Parent?.Parent == null ? Name : $"{Parent}/{Name}";

    void AttachTo(Node parent)
    {
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{Name} cannot become its own descendant.");
        if (IsDestroyed)
            return;

        // A late answer may still add rows to a screen that has closed.
        if (parent.IsDestroyed)
        {
            Destroy();
            return;
        }

        Detach();
        Parent = parent;
        Moved();
        parent.children.Add(this);
        parent.CountBelow(updaters, opaques);
        InvalidateLayout();
        if (parent.isLive)
            BecomeLive();
        RefreshActivity();
    }

    void CountBelow(int updaterChange, int opaqueChange)
    {
        if (updaterChange == 0 && opaqueChange == 0)
            return;
        for (var node = this; node != null; node = node.Parent)
            (node.updaters, node.opaques) = (node.updaters + updaterChange, node.opaques + opaqueChange);
    }

    void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.CountBelow(-updaters, -opaques);
        Parent?.InvalidateLayout();
        Parent = null;
        Moved();
    }
}
