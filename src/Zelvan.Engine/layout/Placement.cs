namespace Zelvan.Engine;

/// <summary>Says in a view where an element goes. One that is told nothing fills its parent.</summary>
public static class Placement
{
    extension<T>(T element)
        where T : Element
    {
        /// <summary>A fixed size; outside a layout group the element is centred unless it is placed.</summary>
        public T Size(float width, float height) => element.Width(width).Height(height);

        public T Size(float side) => element.Size(side, side);

        public T Width(float width) => element.With(e => Unstretch(e.Node, 0).Width = width);

        public T Height(float height) => element.With(e => Unstretch(e.Node, 1).Height = height);

        /// <summary>Takes the width of its content, also undoing a fixed one.</summary>
        public T FitWidth() => element.With(e => Unstretch(e.Node, 0).HasFixedWidth = false);

        public T FitHeight() => element.With(e => Unstretch(e.Node, 1).HasFixedHeight = false);

        /// <summary>Takes a share of the room left in its row or column.</summary>
        public T Grow(float weight = 1) => element.With(e => e.Node.GrowWeight = weight);

        /// <summary>Is neither placed nor counted by its parent's layout.</summary>
        public T Floating() => element.With(e => e.Node.IgnoresLayout = true);

        /// <summary>Fills the parent but for a margin, which may be negative.</summary>
        public T Fill(Edges margin = default) =>
            element.With(e =>
            {
                e.Node.SetAnchors(Vector2.Zero, Vector2.One);
                e.Node.SetOffsets(new(margin.Left, margin.Bottom), new(-margin.Right, -margin.Top));
                (e.Node.HasFixedWidth, e.Node.HasFixedHeight) = (false, false);
            });

        /// <summary>Puts its own corner or edge on the parent's, moved right by x and up by y. Without a size it fits its content.</summary>
        public T At(Align place, float x = 0, float y = 0) =>
            element.CenteredAt(place.Point(), x, y).With(e => e.Node.Pivot = place.Point());

        /// <summary>Puts its centre on the parent's corner or edge, moved right by x and up by y.</summary>
        public T CenteredAt(Align place, float x = 0, float y = 0) => element.CenteredAt(place.Point(), x, y);

        /// <summary>Puts its centre on a point given as fractions of the parent.</summary>
        public T CenteredAt(Vector2 point, float x = 0, float y = 0) =>
            element.With(e =>
            {
                e.Node.SetAnchors(point, point);
                e.Node.AnchoredPosition = new(x, y);
            });

        /// <summary>Lies along one side of the parent. Without a thickness it fits its content.</summary>
        public T Dock(Align side, float? thickness = null, Edges margin = default) =>
            element.With(e =>
            {
                var node = e.Node;
                int across = side is Align.Left or Align.Right ? 0 : 1;
                float? length =
                    thickness ?? ((across == 0 ? node.HasFixedWidth : node.HasFixedHeight) ? node.Size[across] : null);
                var (min, max) = (Vector2.Zero, Vector2.One);
                min[across] = max[across] = side.Point()[across];
                node.Pivot = side.Point();
                node.Fill(margin);
                node.SetAnchors(min, max);
                if (length is { } fixedLength)
                    _ = across == 0 ? node.Width = fixedLength : node.Height = fixedLength;
            });

        public T Pivoted(Align pivot) => element.With(e => e.Node.Pivot = pivot.Point());
    }

    extension<T>(T group)
        where T : LayoutGroup
    {
        public T Padded(Edges padding) => group.With(g => g.Padding = padding);

        public T Padded(float x, float y) => group.Padded(new Edges(x, y, x, y));

        public T Aligned(Align alignment) => group.With(g => g.Alignment = alignment);

        /// <summary>For what does not read from the right, such as the two sides of a match.</summary>
        public T LeftToRight() =>
            group.With(g => (g.Reversed, g.Alignment) = (true, g.Alignment == Align.Right ? Align.Left : g.Alignment));
    }

    /// <summary>Children keep the breadth of their content instead of taking the group's.</summary>
    public static T Unstretched<T>(this T group)
        where T : LinearLayout => group.With(g => g.Stretches = false);

    static Node Unstretch(Node node, int axis)
    {
        if (!node.IsStretched(axis))
            return node;
        var (min, max) = (node.AnchorMin, node.AnchorMax);
        min[axis] = max[axis] = 0.5f;
        node.SetAnchors(min, max);
        return node;
    }
}
