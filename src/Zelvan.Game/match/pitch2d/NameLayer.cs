namespace Zelvan.Game;

/// <summary>
/// Keeps the figures' names from covering each other. Each name keeps its place under its figure while that is free,
/// and otherwise takes the first free one of a few around the figure, the names placed one after the other; where
/// none is free, the one it covers least of.
/// </summary>
sealed class NameLayer : Component
{
    const float Gap = 2;

    // Under the figure and over it, then a line further out each way; straight first, then to either side, by the
    // name's width.
    static readonly (float Side, float Drop)[] Places =
    [
        .. new[] { 0, -0.6f, 0.6f }.SelectMany(side =>
            new float[] { 0, 54, -21, 75, -42, 96 }.Select(drop => (side, drop))
        ),
    ];

    readonly List<Rect> placed = [];

    protected override void LateUpdate()
    {
        placed.Clear();
        foreach (var child in Node.Children)
        {
            if (!child.ActiveSelf || child.Get<PlayerData>() is not { Followed: { } figure } name)
                continue;
            var at = figure.Position;
            float width = name.NameAt(at, default).Width;
            var (best, least) = (Vector2.Zero, float.MaxValue);
            foreach (var (side, drop) in Places)
            {
                var shift = new Vector2(side * width, drop);
                float covered = Covered(name.NameAt(at, shift));
                if (covered < least)
                    (best, least) = (shift, covered);
                if (covered == 0)
                    break;
            }
            name.Shift = best;
            // Whichever of the two moves last this frame, the name stands where it was placed.
            child.Position = at + new Vector3(best, 0);
            placed.Add(name.NameAt(at, best));
        }
    }

    float Covered(Rect name)
    {
        var room = new Rect(name.X - Gap, name.Y - Gap, name.Width + 2 * Gap, name.Height + 2 * Gap);
        float covered = 0;
        foreach (var other in placed)
            if (other.Overlaps(room))
                covered += other.Intersect(room).Size.X * other.Intersect(room).Size.Y;
        return covered;
    }
}
