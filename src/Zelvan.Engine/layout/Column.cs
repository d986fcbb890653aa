/*
 * Stacks children by height, working out each child's width first because its preferred height
 * depends on it. The measuring methods report the size the column would like, and Arrange places
 * the children in the size the node has. Both take widths from WidthOf, so equal widths give equal
 * preferred heights.
 */
namespace Zelvan.Engine;

/// <summary>Children one under another, the first at the top.</summary>
public class Column : LinearLayout
{
    public Column(float spacing = 0, params Element?[] children)
        : base(children) => (Spacing, Alignment) = (spacing, Align.Top);

    public override float MeasureWidth()
    {
        float widest = 0;
        foreach (var item in Items())
            widest = Math.Max(widest, item.PreferredWidth);
        return widest + Padding.Horizontal;
    }

    public override float MeasureHeight(float width)
    {
        var items = Items();
        float height = Padding.Vertical + Gaps(items.Count);
        foreach (var item in items)
            height += item.PreferredHeight(WidthOf(item, width - Padding.Horizontal));
        return height;
    }

    internal override void Arrange()
    {
        var items = Items();
        float breadth = Node.Width - Padding.Horizontal;
        Span<float> heights = stackalloc float[items.Count];
        // Children with a grow weight enter ShareOut at height 0, though MeasureHeight counts
        // their preferred height.
        for (int i = 0; i < items.Count; i++)
            heights[i] = items[i].GrowWeight > 0 ? 0 : items[i].PreferredHeight(WidthOf(items[i], breadth));

        float y = Padding.Top + ShareOut(items, heights, Node.Height - Padding.Vertical) * Lean.Y;
        for (int step = 0; step < items.Count; step++)
        {
            int i = Reversed ? items.Count - 1 - step : step;
            float width = WidthOf(items[i], breadth);
            // Lean.X places the spare width: a child 120 wide in a breadth of 200 with a lean of
            // 0.5 starts 40 in.
            items[i].PlaceInSlot(new(Padding.Left + (breadth - width) * Lean.X, y), new(width, heights[i]));
            y += heights[i] + Spacing;
        }
    }

    /// <summary>
    /// A fixed width wins even when it exceeds the breadth; a preferred one is capped by it.
    /// </summary>
    float WidthOf(Node item, float breadth) =>
        item.HasFixedWidth ? item.Width
        : Stretches ? breadth
        : Math.Min(item.PreferredWidth, breadth);
}
