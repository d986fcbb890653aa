/*
 * Lays children out in lines of equal cells. ColumnsIn settles how many go on a line, and Lines
 * and Span turn counts into lengths. Measuring and arranging share these helpers, so for the same
 * width they agree on the number of lines.
 */
namespace Zelvan.Engine;

/// <summary>Children in equal cells, line by line from the top right.</summary>
public class Grid : LayoutGroup
{
    /// <param name="cellSize">A width of 0 shares the grid's width among the columns.</param>
    /// <param name="columns">0 puts as many on a line as fit.</param>
    public Grid(Vector2 cellSize, float spacing, int columns = 0, params Element?[] children)
        : base(children) => (CellSize, Spacing, Columns, Alignment) = (cellSize, new(spacing), columns, Align.Top);

    public Vector2 CellSize
    {
        get;
        set => Set(ref field, value);
    }

    public Vector2 Spacing
    {
        get;
        set => Set(ref field, value);
    }

    public int Columns
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>
    /// With no set number of columns, the preferred width is that of all children on one line.
    /// </summary>
    public override float MeasureWidth() =>
        Padding.Horizontal + Span(Columns > 0 ? Columns : Items().Count, CellSize.X, Spacing.X);

    public override float MeasureHeight(float width) =>
        Padding.Vertical + Span(Lines(Items().Count, ColumnsIn(width)), CellSize.Y, Spacing.Y);

    internal override void Arrange()
    {
        var items = Items();
        int columns = ColumnsIn(Node.Width);
        var room = Node.Size - new Vector2(Padding.Horizontal, Padding.Vertical);
        // Solves columns * cell + (columns - 1) * gap = room. A room of 320 with 3 columns and a
        // gap of 10 gives 330 / 3 - 10 = 100.
        var cell = CellSize.X > 0 ? CellSize : CellSize with { X = (room.X + Spacing.X) / columns - Spacing.X };
        var used = new Vector2(Span(columns, cell.X, Spacing.X), Span(Lines(items.Count, columns), cell.Y, Spacing.Y));
        var origin = new Vector2(Padding.Left, Padding.Top) + (room - used) * Lean;
        for (int i = 0; i < items.Count; i++)
        {
            // With 3 columns and not reversed, child 0 goes to column 2, at the right, and child 4
            // to column 1 of the second line.
            int column = Reversed ? i % columns : columns - 1 - i % columns;
            items[i].PlaceInSlot(origin + new Vector2(column, i / columns) * (cell + Spacing), cell);
        }
    }

    /// <summary>
    /// The last cell needs no gap after it, so one gap is added to the width: 320 fits three cells
    /// of 100 with gaps of 10. The 0.01 keeps rounding from losing a column that just fits, and a
    /// narrow grid still gets one.
    /// </summary>
    int ColumnsIn(float width) =>
        Columns > 0
            ? Columns
            : Math.Max(1, (int)((width - Padding.Horizontal + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)));

    /// <summary>
    /// Rounds up: 7 children in 3 columns take 3 lines, and none take 0.
    /// </summary>
    static int Lines(int count, int columns) => (count + columns - 1) / columns;

    static float Span(int count, float cell, float gap) => count * cell + Math.Max(0, count - 1) * gap;
}
