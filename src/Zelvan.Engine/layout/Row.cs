/*
 * Lays out the children that take room in one horizontal line. MeasureWidth sums preferred widths,
 * while MeasureHeight and Arrange both take theirs from FindWidths, so for the same width the
 * reported height matches what is placed. FindWidths leaves growing children to the inherited
 * ShareOut and shrinks the flexible ones when room runs out.
 */
namespace Zelvan.Engine;

/// <summary>Children side by side, the first at the right.</summary>
public class Row : LinearLayout
{
    public Row(float spacing = 0, params Element?[] children)
        : base(children) => (Spacing, Alignment) = (spacing, Align.Right);

    public override float MeasureWidth()
    {
        var items = Items();
        float width = Padding.Horizontal + Gaps(items.Count);
        foreach (var item in items)
            width += item.PreferredWidth;
        return width;
    }

    public override float MeasureHeight(float width)
    {
        var items = Items();
        Span<float> widths = stackalloc float[items.Count];
        FindWidths(items, widths, width);
        float tallest = 0;
        for (int i = 0; i < items.Count; i++)
            tallest = Math.Max(tallest, items[i].PreferredHeight(widths[i]));
        return tallest + Padding.Vertical;
    }

    internal override void Arrange()
    {
        var items = Items();
        Span<float> widths = stackalloc float[items.Count];
        float x = Padding.Left + FindWidths(items, widths, Node.Width) * Lean.X;
        float breadth = Node.Height - Padding.Vertical;
        for (int step = 0; step < items.Count; step++)
        {
            // x moves from left to right, so the last child is placed first unless Reversed; that
            // is what puts the first child at the right.
            int i = Reversed ? step : items.Count - 1 - step;
            float height = Stretches && !items[i].HasFixedHeight ? breadth : items[i].PreferredHeight(widths[i]);
            items[i].PlaceInSlot(new(x, Padding.Top + (breadth - height) * Lean.Y), new(widths[i], height));
            x += widths[i] + Spacing;
        }
    }

    /// <summary>Returns the room to spare. In a row that is too full, the children without a fixed width give way.</summary>
    float FindWidths(List<Node> items, Span<float> widths, float width)
    {
        float yielding = 0;
        for (int i = 0; i < items.Count; i++)
        {
            // A growing child starts at 0 and gets its width from ShareOut, so it adds nothing to
            // what can yield.
            widths[i] = items[i].GrowWeight > 0 ? 0 : items[i].PreferredWidth;
            yielding += items[i].HasFixedWidth ? 0 : widths[i];
        }
        float spare = ShareOut(items, widths, width - Padding.Horizontal);
        if (spare > -0.01f || yielding <= 0)
            return spare;

        // Flexible widths shrink in proportion: with 100 of room for a flexible 80 and a fixed 40,
        // 20 is missing, and 80 * (1 - 20 / 80) gives 60.
        float given = Math.Min(-spare, yielding);
        for (int i = 0; i < items.Count; i++)
            if (!items[i].HasFixedWidth)
                widths[i] *= 1 - given / yielding;
        return spare + given;
    }
}
