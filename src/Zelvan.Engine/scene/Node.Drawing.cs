namespace Zelvan.Engine;

partial class Node
{
    /// <summary>How far shadows and badges may stick out of a node that is otherwise out of sight.</summary>
    const float CullMargin = 48;

    OpacityGroup? opacity;

    /// <summary>Nothing of this subtree shows, or takes the pointer, outside the node's rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>Drains the colour from the whole subtree, from 0 to 1.</summary>
    public float Grey { get; set; }

    /// <summary>Takes the pointer even with nothing drawn, keeping it from whatever lies below.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>No opacity group here or above has switched interaction off.</summary>
    public bool IsInteractable => opacity is not { Interactable: false } && Parent?.IsInteractable != false;

    internal void Draw(DrawList list, in Matrix3x2 parentMatrix, float alpha, float grey, Rect clip)
    {
        alpha *= opacity?.Alpha ?? 1;
        if (alpha <= 0 || Scale.X == 0 || Scale.Y == 0)
            return;
        var matrix = LocalMatrix * parentMatrix;
        var bounds = Rect.Bounds(matrix);
        bool inSight = bounds.Inset(-CullMargin).Overlaps(clip);
        // Rows of a list keep their children within their slot; any other node's children may lie anywhere.
        if (!inSight && isPlacedByGroup && !bounds.IsEmpty)
            return;
        if (Clips && (clip = clip.Intersect(bounds)).IsEmpty)
            return;

        grey = Math.Max(grey, Grey);
        for (int i = 0; inSight && i < components.Length; i++)
        {
            if (components[i] is not Graphic { Enabled: true } graphic)
                continue;
            (list.Transform, list.Alpha, list.Clip, list.Effects) = (matrix, alpha, clip, new(grey));
            graphic.DrawGuarded(list);
        }
        for (int i = 0; i < children.Count; i++)
            if (children[i].ActiveSelf)
                children[i].Draw(list, matrix, alpha, grey, clip);
    }

    /// <summary>The topmost node under a canvas point that takes the pointer.</summary>
    internal Node? HitTest(Vector2 point, in Matrix3x2 parentMatrix)
    {
        var matrix = LocalMatrix * parentMatrix;
        if (opacity is { BlocksPointer: false } || !Matrix3x2.Invert(matrix, out var inverse))
            return null;
        bool inside = Rect.Contains(Vector2.Transform(point, inverse));
        if (Clips && !inside)
            return null;
        for (int i = children.Count - 1; i >= 0; i--)
            if (children[i].ActiveSelf && children[i].HitTest(point, matrix) is { } hit)
                return hit;
        return inside && TakesPointer() ? this : null;
    }

    bool TakesPointer()
    {
        // A disabled button still swallows taps.
        foreach (var component in components)
            if (component is IClickHandler or ({ Enabled: true } and IPointerHandler))
                return true;
            else if (component is Graphic { Enabled: true, BlocksPointer: true })
                return true;
        return BlocksPointer;
    }
}
