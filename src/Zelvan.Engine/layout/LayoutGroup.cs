namespace Zelvan.Engine;

/// <summary>Places its node's active children. While disabled it leaves them, and its own size, as they are.</summary>
public abstract class LayoutGroup(Element?[] children) : Component, ILayoutSource
{
    readonly List<Node> items = [];

    public Edges Padding
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Where the children sit when there is room to spare.</summary>
    public Align Alignment
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Content reads from the right and from the top; reversed, a row or grid starts at the left, a column at the bottom.</summary>
    public bool Reversed
    {
        get;
        set => Set(ref field, value);
    }

    public abstract float MeasureWidth();

    public abstract float MeasureHeight(float width);

    internal abstract void Arrange();

    protected override Element Build() => new Node(children);

    /// <summary>The alignment as fractions from the top-left corner.</summary>
    private protected Vector2 Lean => Alignment.Point() with { Y = 1 - Alignment.Point().Y };

    private protected List<Node> Items()
    {
        items.Clear();
        for (int i = 0; i < Node.Children.Count; i++)
            if (Node.Children[i].TakesRoom)
                items.Add(Node.Children[i]);
        return items;
    }

    private protected void Set<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;
        stored = value;
        if (IsAttached)
            Node.MarkLayoutDirty();
    }
}
