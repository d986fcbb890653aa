namespace Zelvan.Desktop;

/// <summary>
/// Which of a few areas reach each square cell of the window, a bit an area, so that the thousands of triangles of a
/// frame that lie far from every area are passed over at a glance.
/// </summary>
sealed class AreaCells
{
    public const int MostAreas = 64;
    const int CellSize = 64;

    ulong[] cells = [];
    int columns;
    int rows;

    /// <param name="window">In pixels; what lies beyond it counts as in the cells at its edge.</param>
    public void Find(ReadOnlySpan<Rect> areas, Vector2 window)
    {
        if (areas.Length > MostAreas)
            throw new ArgumentException($"At most {MostAreas} areas.", nameof(areas));
        (columns, rows) = (
            Math.Max(1, (int)MathF.Ceiling(window.X / CellSize)),
            Math.Max(1, (int)MathF.Ceiling(window.Y / CellSize))
        );
        if (cells.Length < columns * rows)
            cells = new ulong[columns * rows];
        Array.Clear(cells, 0, columns * rows);
        for (int i = 0; i < areas.Length; i++)
        {
            var (from, to) = Cells(areas[i]);
            for (int row = from.Row; row <= to.Row; row++)
            for (int column = from.Column; column <= to.Column; column++)
                cells[row * columns + column] |= 1UL << i;
        }
    }

    /// <summary>The areas, as bits by their index, that reach a cell that the bounds reach: every area that they overlap, and maybe a few more.</summary>
    public ulong Near(in Rect bounds)
    {
        var (from, to) = Cells(bounds);
        ulong near = 0;
        for (int row = from.Row; row <= to.Row; row++)
        for (int column = from.Column; column <= to.Column; column++)
            near |= cells[row * columns + column];
        return near;
    }

    ((int Column, int Row) From, (int Column, int Row) To) Cells(in Rect bounds)
    {
        int Cell(float at, int count) => Math.Clamp((int)MathF.Floor(at / CellSize), 0, count - 1);
        return ((Cell(bounds.X, columns), Cell(bounds.Y, rows)), (Cell(bounds.Right, columns), Cell(bounds.Top, rows)));
    }
}
