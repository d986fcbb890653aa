namespace Zelvan.Game;

/// <summary>
/// Draws shapes of the world into the frame's list through a lens, in the order given. Edges are smooth because
/// strokes and dots are cut from a disc of about their own size, which costs far less than multisampling does
/// without a graphics card.
/// </summary>
readonly struct Brush(DrawList list, Lens lens, Rect frame)
{
    // Past the limit of every sprite used here, so each is painted once however the camera moves.
    const float Detail = 8;
    const float ThinnestRadius = 0.55f;

    static readonly float[] NibRadii = [0.5f, 1, 1.5f, 2, 3, 4, 6, 8, 12, 16, 24, 32];
    static readonly Sprite[] Nibs = [.. NibRadii.Select(Art.Nib)];
    static readonly Sprite Smudge = Art.Smudge;
    static readonly Vector2 Light = Vector2.Normalize(new(-0.6f, 0.8f));

    readonly float pixelsPerUnit = Screen.PixelsPerUnit;

    public Lens Lens { get; } = lens;

    /// <summary>Whether anything within <paramref name="reach"/> of a point may be in the picture.</summary>
    public bool Shows(Vector3 point, float reach) => Shows(Lens.See(point), reach);

    public void Backdrop(Color bottom, Color top) => list.Add(Sprite.White, frame, Rect.Unit, bottom, top, Detail);

    public void Face(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color ad, Color bc) =>
        Face(Sprite.White, [a, b, c, d], [ad, bc, bc, ad]);

    /// <summary>A sprite on four corners: its bottom left, top left, top right and bottom right.</summary>
    public void Face(Sprite sprite, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color tint) =>
        Face(sprite, [a, b, c, d], [tint, tint, tint, tint]);

    public void Face(Sprite sprite, ReadOnlySpan<Vector3> corners, ReadOnlySpan<Color> tints) =>
        Quad(sprite, Rect.Unit, corners, tints);

    /// <summary>An upright picture, in slices, since one quad would shear what is written on it.</summary>
    public void Sign(Sprite sprite, Vector3 left, Vector3 right, float height)
    {
        const float Slices = 4;
        for (int i = 0; i < Slices; i++)
        {
            var (u, nextU) = (i / Slices, (i + 1) / Slices);
            var (a, d) = (Vector3.Lerp(left, right, u), Vector3.Lerp(left, right, nextU));
            var (b, c) = (a with { Y = height }, d with { Y = height });
            Quad(sprite, new(u, 0, 1 / Slices, 1), [a, b, c, d], [Color.White, Color.White, Color.White, Color.White]);
        }
    }

    /// <summary>Part of a sprite that always faces the camera, centred on a point.</summary>
    public void Card(Sprite sprite, Rect part, Vector3 centre, Vector2 size, Color tint)
    {
        var seen = Lens.See(centre);
        if (!Shows(seen, Math.Max(size.X, size.Y) / 2))
            return;
        var half = size * seen.Zoom / 2;
        list.Add(sprite, Rect.FromCorners(seen.At - half, seen.At + half), part, tint, tint, Detail);
    }

    /// <summary>A soft oval lying on the ground, reaching <paramref name="along"/> either way from its centre.</summary>
    public void Shadow(Vector3 centre, Vector3 along, float halfWidth, float strength)
    {
        var across = new Vector3(along.Z, 0, -along.X).Normalized() * halfWidth;
        var (near, far) = (centre - along, centre + along);
        Face(Smudge, near - across, far - across, far + across, near + across, new(0, 0.04f, 0.03f, strength));
    }

    /// <summary>A round spot on the ground.</summary>
    public void Patch(Vector3 centre, float radius, Color color)
    {
        var (x, z) = (Vector3.UnitX * radius, Vector3.UnitZ * radius);
        Face(Smudge, centre - x - z, centre - x + z, centre + x + z, centre + x - z, color);
    }

    /// <summary>A ball, darker by <paramref name="shade"/> on the side away from the light.</summary>
    public void Dot(Vector3 centre, float radius, Color color, float shade = 0)
    {
        var seen = Lens.See(centre);
        if (!Shows(seen, radius))
            return;
        var (nib, reach) = NibFor(radius * seen.Zoom);
        var (middle, dark) = (color.Darken(shade / 3), color.Darken(shade));
        list.Add(
            nib,
            new Corner(seen.At + new Vector2(-reach, -reach), new(0, 0), middle),
            new Corner(seen.At + new Vector2(-reach, reach), new(0, 1), color.Lighten(shade / 3)),
            new Corner(seen.At + new Vector2(reach, reach), new(1, 1), middle),
            new Corner(seen.At + new Vector2(reach, -reach), new(1, 0), dark),
            Detail
        );
    }

    /// <summary>A rounded, tapering limb, lit from above.</summary>
    public void Limb(Vector3 from, Vector3 to, float fromRadius, float toRadius, Color color)
    {
        var (a, b) = (Lens.See(from), Lens.See(to));
        if (a.IsBehind || b.IsBehind)
            return;
        var along = Direction(a.At, b.At);
        var across = new Vector2(-along.Y, along.X);
        if (Vector2.Dot(across, Light) < 0)
            across = -across;
        var (nib, reachA) = NibFor(fromRadius * a.Zoom);
        float reachB = reachA * toRadius / fromRadius;
        var (lit, dark) = (color.Lighten(0.08f), color.Darken(0.34f));
        Slice(a.At - along * reachA, a.At, reachA, reachA, 0, 0.5f, list);
        Slice(a.At, b.At, reachA, reachB, 0.5f, 0.5f, list);
        Slice(b.At, b.At + along * reachB, reachB, reachB, 0.5f, 1, list);

        void Slice(Vector2 p, Vector2 q, float reachP, float reachQ, float startU, float endU, DrawList into) =>
            into.Add(
                nib,
                new Corner(p - across * reachP, new(startU, 0), dark),
                new Corner(p + across * reachP, new(startU, 1), lit),
                new(q + across * reachQ, new(endU, 1), lit),
                new(q - across * reachQ, new(endU, 0), dark),
                Detail
            );
    }

    /// <summary>A cord or rail, as thick from every side.</summary>
    public void Line(Vector3 from, Vector3 to, float radius, Color color) => Line(from, to, radius, color, color);

    public void Line(Vector3 from, Vector3 to, float radius, Color fromColor, Color toColor)
    {
        var (a, b) = (Lens.See(from), Lens.See(to));
        Stroke(a, b, radius * a.Zoom, fromColor, toColor);
    }

    /// <summary>A line painted on the ground, which looks thinner the flatter it is seen.</summary>
    public void Marking(Vector3 from, Vector3 to, float halfWidth, Color color)
    {
        var (a, b) = (Lens.See(from), Lens.See(to));
        var edge = Lens.See(from + Vector3.Cross(Vector3.UnitY, to - from).Normalized() * halfWidth).At - a.At;
        var along = Direction(a.At, b.At);
        // A little too long, so that the pieces of a curve leave no gaps.
        Stroke(a, b with { At = b.At + along * 0.6f }, Math.Abs(edge.X * along.Y - edge.Y * along.X), color, color);
    }

    static Vector2 Direction(Vector2 from, Vector2 to) =>
        Vector2.DistanceSquared(from, to) < 1e-6f ? Vector2.UnitY : Vector2.Normalize(to - from);

    bool Shows(Seen seen, float reach) => !seen.IsBehind && frame.Inset(-reach * seen.Zoom).Contains(seen.At);

    void Quad(Sprite sprite, Rect part, ReadOnlySpan<Vector3> corners, ReadOnlySpan<Color> tints)
    {
        var (a, b, c, d) = (Lens.See(corners[0]), Lens.See(corners[1]), Lens.See(corners[2]), Lens.See(corners[3]));
        var min = Vector2.Min(Vector2.Min(a.At, b.At), Vector2.Min(c.At, d.At));
        var max = Vector2.Max(Vector2.Max(a.At, b.At), Vector2.Max(c.At, d.At));
        if (a.IsBehind || b.IsBehind || c.IsBehind || d.IsBehind || !frame.Overlaps(Rect.FromCorners(min, max)))
            return;
        list.Add(
            sprite,
            new Corner(a.At, part.Min, tints[0]),
            new(b.At, new(part.Left, part.Top), tints[1]),
            new(c.At, part.Max, tints[2]),
            new(d.At, new(part.Right, part.Bottom), tints[3]),
            Detail
        );
    }

    void Stroke(Seen a, Seen b, float radius, Color fromColor, Color toColor)
    {
        var bounds = Rect.FromCorners(Vector2.Min(a.At, b.At), Vector2.Max(a.At, b.At));
        if (a.IsBehind || b.IsBehind || !frame.Overlaps(bounds.Inset(-radius - 1)))
            return;

        // What is thinner than a pixel is drawn a pixel wide and fainter.
        float cover = Math.Min(1, radius * pixelsPerUnit / ThinnestRadius);
        (fromColor, toColor) = (fromColor.WithAlpha(fromColor.A * cover), toColor.WithAlpha(toColor.A * cover));
        var (nib, reach) = NibFor(radius);
        var along = Direction(a.At, b.At);
        var across = new Vector2(-along.Y, along.X) * reach;
        list.Add(
            nib,
            new Corner(a.At - across, new(0.5f, 0), fromColor),
            new Corner(a.At + across, new(0.5f, 1), fromColor),
            new(b.At + across, new(0.5f, 1), toColor),
            new(b.At - across, new(0.5f, 0), toColor),
            Detail
        );
    }

    /// <summary>The disc for a radius on the canvas, and how far its quad must reach to take in the clear rim.</summary>
    (Sprite Nib, float Reach) NibFor(float radius)
    {
        float pixels = Math.Max(ThinnestRadius, radius * pixelsPerUnit);
        int i = 0;
        while (i < Nibs.Length - 1 && NibRadii[i + 1] <= pixels * 1.1f)
            i++;
        return (Nibs[i], pixels / pixelsPerUnit * (NibRadii[i] + 1) / NibRadii[i]);
    }
}
