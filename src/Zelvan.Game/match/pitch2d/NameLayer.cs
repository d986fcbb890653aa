namespace Zelvan.Game;

/// <summary>
/// Keeps the figures' names from covering each other and the other figures. Each name keeps its place under its figure
/// while that is free, and otherwise takes the first free one of a few around the figure, the names placed one after
/// the other; where none is free, the one it covers least of: of the other names first, since a name over another
/// hides it, and then of the other figures, which still show around a name.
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
    readonly List<(Node Figure, Rect Disc)> figures = [];

    protected override void LateUpdate()
    {
        placed.Clear();
        figures.Clear();
        foreach (var child in Node.Children)
            if (child.ActiveSelf && child.Get<PlayerData>() is { Followed: { } followed })
                figures.Add((followed, Disc(followed.Position)));
        foreach (var child in Node.Children)
        {
            if (!child.ActiveSelf || child.Get<PlayerData>() is not { Followed: { } figure } name)
                continue;
            var at = figure.Position;
            float width = name.NameAt(at, default).Width;
            var (best, least) = (Vector2.Zero, (Names: float.MaxValue, Figures: float.MaxValue));
            foreach (var (side, drop) in Places)
            {
                var shift = new Vector2(side * width, drop);
                var covered = Covered(name.NameAt(at, shift), figure);
                if (covered.Names < least.Names || covered.Names == least.Names && covered.Figures < least.Figures)
                    (best, least) = (shift, covered);
                if (covered == (0, 0))
                    break;
            }
            name.Shift = best;
            // Whichever of the two moves last this frame, the name stands where it was placed.
            child.Position = at + new Vector3(best, 0);
            placed.Add(name.NameAt(at, best));
        }
    }

    static Rect Disc(Vector3 figure) =>
        new(
            figure.X - PlayerHandler.Diameter / 2,
            figure.Y - PlayerHandler.Diameter / 2,
            PlayerHandler.Diameter,
            PlayerHandler.Diameter
        );

    (float Names, float Figures) Covered(Rect name, Node own)
    {
        var room = new Rect(name.X - Gap, name.Y - Gap, name.Width + 2 * Gap, name.Height + 2 * Gap);
        var covered = (Names: 0f, Figures: 0f);
        foreach (var other in placed)
            covered.Names += Area(other, room);
        foreach (var (figure, disc) in figures)
            if (figure != own)
                covered.Figures += Area(disc, name);
        return covered;
    }

    static float Area(Rect a, Rect b) => a.Overlaps(b) ? a.Intersect(b).Size.X * a.Intersect(b).Size.Y : 0;
}
