/*
 * Looks up components and nodes by walking the tree from this node. Get scans one node's
 * components; Find and FindInParents repeat it down or up the tree until something matches, while
 * FindAll passes one list through the recursive Collect. Subtree walks with its own stack instead
 * and serves FindNamed.
 */
namespace Zelvan.Engine;

// Every search goes depth first, parents before children, and includes the node itself.
partial class Node
{
    /// <summary>The first component of a type on this very node.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    public T GetOrAttach<T>()
        where T : Component, new() => Get<T>() ?? Attach(new T());

    /// <summary>
    /// Hidden children are skipped with their whole subtree, but the node the search starts from is
    /// searched even if it is hidden itself.
    /// </summary>
    public T? Find<T>(bool includeHidden = true)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
            if ((includeHidden || child.ActiveSelf) && child.Find<T>(includeHidden) is { } match)
                return match;
        return null;
    }

    public List<T> FindAll<T>(bool includeHidden = true)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeHidden);
        return found;
    }

    public T? FindInParents<T>()
        where T : class => Get<T>() ?? Parent?.FindInParents<T>();

    public Node? FindNamed(string name) => Subtree().FirstOrDefault(node => node.Name == name);

    /// <summary>True also for the ancestor itself.</summary>
    public bool IsInside(Node ancestor) => this == ancestor || Parent?.IsInside(ancestor) == true;

    /// <summary>
    /// Runs lazily, reading a node's children only when the next node is asked for, so copy the
    /// result before changing the tree.
    /// </summary>
    public IEnumerable<Node> Subtree()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            // Pushed in reverse so that the first child is popped first.
            for (int i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    void Collect<T>(List<T> found, bool includeHidden)
    {
        foreach (var component in components)
            if (component is T match)
                found.Add(match);
        foreach (var child in children)
            if (includeHidden || child.ActiveSelf)
                child.Collect(found, includeHidden);
    }
}
