namespace Zelvan.Engine;

// On each axis a node is fixed, placed by its parent's layout group, stretched by its anchors, or else fits its content.
partial class Node
{
    ILayoutSource? layoutSource;
    bool needsArranging = true;
    bool isPlacedByGroup;
    Vector2? lastSlot;
    float? contentWidth;
    (float ForWidth, float Value)? contentHeight;

    public bool HasFixedWidth
    {
        get;
        set => SetLayoutValue(ref field, value);
    }

    public bool HasFixedHeight
    {
        get;
        set => SetLayoutValue(ref field, value);
    }

    /// <summary>This node's share of the room left over in its row or column.</summary>
    public float GrowWeight
    {
        get;
        set => SetLayoutValue(ref field, value);
    }

    /// <summary>The parent neither places this node nor makes room for it.</summary>
    public bool IgnoresLayout
    {
        get;
        set
        {
            lastSlot = null;
            SetLayoutValue(ref field, value);
        }
    }

    public float PreferredWidth => HasFixedWidth ? size.X : contentWidth ??= MeasureContentWidth();

    internal bool TakesRoom => ActiveSelf && !IgnoresLayout;

    public float PreferredHeight(float width)
    {
        if (HasFixedHeight)
            return size.Y;
        if (contentHeight?.ForWidth != width)
            contentHeight = (width, MeasureContentHeight(width));
        return contentHeight.Value.Value;
    }

    public void MarkLayoutDirty()
    {
        for (var node = this; node is not null; node = node.Parent)
            (node.needsArranging, node.contentWidth, node.contentHeight) = (true, null, null);
    }

    /// <summary>Lays this subtree out now, hidden or not, and puts children that were moved back in their slots.</summary>
    public void RebuildLayout()
    {
        foreach (var child in children)
            child.lastSlot = null;
        MarkLayoutDirty();

        // Sizes come from above, so every ancestor first places the next one down.
        var chain = new Stack<Node>();
        for (var node = Parent; node is not null; node = node.Parent)
            chain.Push(node);
        (chain.TryPeek(out var top) ? top : this).FitContent();
        Node? above = null;
        foreach (var node in chain.Append(this))
        {
            above?.ArrangeChildren();
            node.FitContent();
            above = node;
        }
        Arrange();
    }

    internal void Arrange()
    {
        if (!needsArranging)
            return;
        needsArranging = false;
        ArrangeChildren();
        for (int i = 0; i < children.Count; i++)
            if (children[i].ActiveSelf)
                children[i].Arrange();
    }

    /// <summary>Puts the node in a slot measured from its parent's top-left corner, Y down.</summary>
    internal void PlaceInSlot(Vector2 topLeft, Vector2 slotSize)
    {
        isPlacedByGroup = true;
        anchorMin = anchorMax = Vector2.UnitY;
        Resize(slotSize);
        var slot = new Vector2(topLeft.X + slotSize.X * Pivot.X, -topLeft.Y - slotSize.Y * (1 - Pivot.Y));
        // A slot that has not moved leaves the position alone, so layout does not undo a tween.
        if (slot != lastSlot)
            lastSlot = AnchoredPosition = slot;
    }

    void ArrangeChildren()
    {
        if (layoutSource is LayoutGroup { Enabled: true } group)
            group.Arrange();
        for (int i = 0; i < children.Count; i++)
            if (children[i].ActiveSelf)
                children[i].FitContent();
    }

    void FitContent()
    {
        if (isPlacedByGroup || isRoot)
            return;
        float width = IsStretched(0) ? size.X : PreferredWidth;
        float height = IsStretched(1) ? size.Y : PreferredHeight(width);
        if (new Vector2(width, height) != size)
            Resize(new(width, height));
    }

    float MeasureContentWidth()
    {
        if (layoutSource is not null)
            return layoutSource is LayoutGroup { Enabled: false } ? size.X : layoutSource.MeasureWidth();
        float widest = 0;
        foreach (var child in children)
            if (child.TakesRoom)
                widest = Math.Max(widest, child.PreferredWidth - (child.IsStretched(0) ? child.sizeDelta.X : 0));
        return widest;
    }

    float MeasureContentHeight(float width)
    {
        if (layoutSource is not null)
            return layoutSource is LayoutGroup { Enabled: false } ? size.Y : layoutSource.MeasureHeight(width);
        float tallest = 0;
        foreach (var child in children)
        {
            if (!child.TakesRoom)
                continue;
            float childWidth = child.IsStretched(0)
                ? width * (child.anchorMax.X - child.anchorMin.X) + child.sizeDelta.X
                : child.PreferredWidth;
            float margins = child.IsStretched(1) ? -child.sizeDelta.Y : 0;
            tallest = Math.Max(tallest, child.PreferredHeight(childWidth) + margins);
        }
        return tallest;
    }

    void SetLayoutValue<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;
        stored = value;
        MarkLayoutDirty();
    }
}
