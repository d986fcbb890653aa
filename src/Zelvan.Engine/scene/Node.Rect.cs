namespace Zelvan.Engine;

// A new node fills its parent. Its size is the span between its anchors plus its size delta.
partial class Node
{
    static readonly Vector2 Middle = new(0.5f);

    Vector2 anchorMin = Vector2.Zero;
    Vector2 anchorMax = Vector2.One;
    Vector2 sizeDelta;
    Vector2 size;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => SetAnchors(value, anchorMax);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => SetAnchors(anchorMin, value);
    }

    /// <summary>The point, as fractions of the rectangle, that positions refer to and that it scales and turns about.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>Changing an axis that is not stretched fixes it: layout then keeps that size.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set
        {
            if (value == sizeDelta)
                return;
            HasFixedWidth |= value.X != sizeDelta.X && !IsStretched(0);
            HasFixedHeight |= value.Y != sizeDelta.Y && !IsStretched(1);
            sizeDelta = value;
            RefreshSize();
            MarkLayoutDirty();
        }
    }

    public Vector2 Size
    {
        get => size;
        set => (Width, Height) = (value.X, value.Y);
    }

    public float Width
    {
        get => size.X;
        set
        {
            HasFixedWidth |= !IsStretched(0);
            SizeDelta = sizeDelta with { X = value - AnchorSpan.X };
        }
    }

    public float Height
    {
        get => size.Y;
        set
        {
            HasFixedHeight |= !IsStretched(1);
            SizeDelta = sizeDelta with { Y = value - AnchorSpan.Y };
        }
    }

    /// <summary>The bottom-left corner's offset from the lower anchors.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - sizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top-right corner's offset from the upper anchors.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + sizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);

    Vector2 AnchorSpan => (Parent?.size ?? default) * (anchorMax - anchorMin);

    Vector2 AnchorPoint =>
        Parent is null ? default : Parent.size * (anchorMin + (anchorMax - anchorMin) * Pivot - Parent.Pivot);

    public void SetAnchors(Vector2 min, Vector2 max)
    {
        if (min == anchorMin && max == anchorMax)
            return;
        (anchorMin, anchorMax) = (min, max);
        RefreshSize();
        MarkLayoutDirty();
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + sizeDelta * Pivot;
    }

    internal bool IsStretched(int axis) => anchorMin[axis] != anchorMax[axis];

    /// <summary>Sets the size on behalf of layout: nothing becomes fixed and no ancestor dirty.</summary>
    void Resize(Vector2 newSize)
    {
        sizeDelta = newSize - AnchorSpan;
        RefreshSize();
    }

    void RefreshSize()
    {
        var newSize = AnchorSpan + sizeDelta;
        if (newSize == size)
            return;
        size = newSize;
        needsArranging = true;
        for (int i = 0; i < children.Count; i++)
            children[i].RefreshSize();
        for (int i = 0; i < components.Length; i++)
            components[i].Call(Callback.OnSizeChanged);
    }
}
