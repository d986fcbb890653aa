namespace Zelvan.Engine;

/// <summary>A place in the scene's tree: a rectangle with a transform, children, and components that give it behaviour.</summary>
public sealed partial class Node : Element
{
    internal const string Unnamed = "Node";

    // Most nodes are leaves with one component, and a screen keeps thousands of them: a leaf shares one empty list,
    // and the components lie in an array of their exact length, copied on the rare attach or detach.
    static readonly List<Node> NoChildren = [];

    List<Node> children = NoChildren;
    Component[] components = [];
    bool destroyed;
    bool isRoot;

    /// <summary>The children lie on top of each other, the first at the back.</summary>
    public Node(params Element?[] children) => Add(children);

    public string Name { get; set; } = Unnamed;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>This node and all its ancestors are active, and it is in the scene.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public override bool IsDestroyed => destroyed;

    /// <summary>The place among the parent's children, hidden ones included: both layout order and draw order.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null || value == SiblingIndex)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.MarkLayoutDirty();
        }
    }

    public string Path => Parent is null or { isRoot: true } ? Name : $"{Parent.Path}/{Name}";

    internal bool IsNamedAfterComponent { get; set; }

    /// <summary>What made this node, if it is a template; see <see cref="View.Template"/>.</summary>
    internal Func<Element>? Factory { get; set; }

    internal static Node NewRoot() =>
        new()
        {
            Name = "Scene",
            isRoot = true,
            ActiveInHierarchy = true,
        };

    /// <summary>Appends children; nulls are skipped, so a view can leave one out by a condition.</summary>
    public void Add(params Element?[] elements)
    {
        foreach (var element in elements)
            element?.Node.SetParent(this);
    }

    public T Attach<T>(T component)
        where T : Component
    {
        if (component.IsAttached)
            throw new InvalidOperationException($"{component.GetType().Name} is on a node already.");
        components = [.. components, component];
        CacheComponents();
        component.AttachTo(this);
        return component;
    }

    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        if (parent == Parent)
            return;
        var (position, keptSize) = keepWorldPosition ? (Position, Size) : default;
        Parent?.children.Remove(this);
        Parent?.MarkLayoutDirty();
        Parent = parent;
        if (parent is not null)
        {
            if (parent.children == NoChildren)
                parent.children = [];
            parent.children.Add(this);
        }
        lastSlot = null;
        isPlacedByGroup &= keepWorldPosition;
        RefreshSize();
        if (keepWorldPosition)
        {
            Resize(keptSize);
            Position = position;
        }
        MarkLayoutDirty();
        SyncActive();
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        lastSlot = null;
        MarkLayoutDirty();
        SyncActive();
    }

    public void MoveToFirst() => SiblingIndex = 0;

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    /// <summary>Takes the subtree out of the scene for good, at once.</summary>
    public void Destroy()
    {
        if (destroyed)
            return;
        SetActive(false);
        var doomed = Subtree().ToList();
        doomed.ForEach(node => node.destroyed = true);
        foreach (var component in doomed.SelectMany(node => node.components).ToList())
            component.End();
        SetParent(null);
        // Whatever still holds a node of the subtree, such as a handler's static instance, holds only that node: not
        // the tree around it, which is often the whole of a scene that has been left.
        foreach (var node in doomed)
            (node.Parent, node.children) = (null, NoChildren);
    }

    internal void Forget(Component component)
    {
        components = Array.FindAll(components, other => other != component);
        CacheComponents();
    }

    private protected override Node Resolve() => this;

    void SyncActive()
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;
        // All flags change before any callback runs, so a callback sees the whole subtree in its new state.
        List<Component> affected = [];
        SyncFlags(affected);
        foreach (var component in affected)
            component.SyncState();
    }

    bool ShouldBeActive => ActiveSelf && !destroyed && (isRoot || Parent is { ActiveInHierarchy: true });

    void SyncFlags(List<Component> affected)
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;
        ActiveInHierarchy = !ActiveInHierarchy;
        affected.AddRange(components);
        foreach (var child in children)
            child.SyncFlags(affected);
    }

    void CacheComponents()
    {
        layoutSource = Get<ILayoutSource>();
        opacity = Get<OpacityGroup>();
        MarkLayoutDirty();
    }

    public override string ToString() => Path;
}
