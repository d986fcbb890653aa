namespace Zelvan.Desktop.Tests;

public class AreaCellsTests
{
    [Fact]
    public void EveryAreaThatATriangleOverlapsIsNearIt()
    {
        // Areas in the left half of a window that is not a whole number of cells, probed all over it and past its
        // edges, on and off the cells' borders.
        var random = new Random(7);
        var window = new Vector2(1000, 700);
        Rect Between(float left, float right, float bottom, float top, float most)
        {
            var (x, y) = (left + random.NextSingle() * (right - left), bottom + random.NextSingle() * (top - bottom));
            return new(
                MathF.Round(x),
                MathF.Round(y),
                1 + MathF.Round(random.NextSingle() * most),
                1 + MathF.Round(random.NextSingle() * most)
            );
        }
        var areas = Enumerable.Range(0, AreaCells.MostAreas).Select(_ => Between(0, 380, 0, 650, 60)).ToArray();
        var cells = new AreaCells();

        cells.Find(areas, window);

        for (int probe = 0; probe < 5000; probe++)
        {
            var bounds = Between(-100, 1100, -100, 800, 200);
            // Every other one starts on the corner of a cell.
            if (probe % 2 == 1)
                bounds = bounds with { X = 64 * MathF.Round(bounds.X / 64), Y = 64 * MathF.Round(bounds.Y / 64) };
            ulong near = cells.Near(bounds);
            for (int i = 0; i < areas.Length; i++)
                if (bounds.Overlaps(areas[i]))
                    Assert.True((near & (1UL << i)) != 0, $"{bounds} overlaps {areas[i]}");
        }
        Assert.Equal(0UL, cells.Near(new(640, 0, 300, 700)));
        Assert.Throws<ArgumentException>(() => cells.Find([.. areas, new(0, 0, 1, 1)], window));
    }
}
