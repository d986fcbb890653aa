/*
 * Draws the ground as a flat grid of mown tiles, then thin seams between the stripes, then the
 * chalk markings. ShadesOf works out the lit colours and keeps them for the last livery; Draw
 * reads them back by position alone, so the loops of both must keep the same bounds and nesting.
 * The markings are built once, when the type initialises: Quarter describes one quadrant, and
 * Mirrors cuts it up and reflects it.
 */
namespace Zelvan.Game;

/// <summary>The mown grass and its markings.</summary>
static class Turf
{
    const float StripeWidth = 5.5f;
    const float TileDepth = 8;
    const int Stripes = 12;
    /// <summary>
    /// The rows are uneven about the middle: 8 below zero and 5 above it stretch the ground from z
    /// = -64 to 40.
    /// </summary>
    const int NearRows = 8;
    const int FarRows = 5;
    const float CircleRadius = 9.15f;
    const float HalfLineWidth = 0.1f;
    const float LongestMarking = 12;

    static readonly Sprite Grass = Art.Grass;
    static readonly Color Chalk = Color.Hex("#EEF7EE");
    /// <summary>
    /// A leg of 30 becomes 3 pieces of 10, and each is reflected in x and z. Pieces on the halfway
    /// line have x = 0 at both ends and skip the x reflection, which would draw them twice.
    /// </summary>
    static readonly (Vector3 From, Vector3 To)[] Markings = [.. Quarter().SelectMany(Mirrors)];

    // The ground's shades never change, so they are worked out once for each livery rather than every frame.
    static Shades? shades;

    sealed record Shades(Livery Livery, Color[] Tiles, Color[] Seams);

    public static void Draw(in Brush brush, Livery livery)
    {
        var (_, tiles, seams) = ShadesOf(livery);
        for (int stripe = -Stripes, tile = 0; stripe < Stripes; stripe++)
        for (int row = -NearRows; row < FarRows; row++, tile += 4)
            Tile(brush, new(stripe * StripeWidth, 0, row * TileDepth), tiles.AsSpan(tile, 4));

        // The tiles' own edges are jagged; a line of the colour between two stripes smooths them.
        for (int stripe = 1 - Stripes, seam = 0; stripe < Stripes; stripe++)
        for (int row = -NearRows; row < FarRows; row++, seam++)
        {
            var near = new Vector3(stripe * StripeWidth, 0, row * TileDepth);
            brush.Marking(near, near with { Z = near.Z + TileDepth }, 0.06f, seams[seam]);
        }

        foreach (var (from, to) in Markings)
            brush.Marking(from, to, HalfLineWidth, Chalk);
        for (int spot = -1; spot <= 1; spot++)
            brush.Patch(new(spot * Field.Pentaly.X, 0, 0), 0.36f, Chalk);
    }

    static void Tile(in Brush brush, Vector3 a, ReadOnlySpan<Color> shades)
    {
        // The corners go round in the order in which ShadesOf adds its four shades; changing only
        // one of them would put the light on the wrong corners.
        var c = a + new Vector3(StripeWidth, 0, TileDepth);
        brush.Face(Grass, [a, a with { Z = c.Z }, c, a with { X = c.X }], shades);
    }

    static Shades ShadesOf(Livery livery)
    {
        // Compared by reference: an equal but separate livery rebuilds the shades, while one
        // changed in place keeps the old ones.
        if (shades is { } kept && ReferenceEquals(kept.Livery, livery))
            return kept;
        List<Color> tiles = [];
        for (int stripe = -Stripes; stripe < Stripes; stripe++)
        {
            // Testing for 0 keeps the alternation going through negative stripes, where -11 % 2 is
            // -1.
            var green = stripe % 2 == 0 ? livery.Grass : livery.Grass.Darken(0.11f);
            for (int row = -NearRows; row < FarRows; row++)
            {
                var shade = row % 2 == 0 ? green : green.Darken(0.025f);
                var a = new Vector3(stripe * StripeWidth, 0, row * TileDepth);
                var c = a + new Vector3(StripeWidth, 0, TileDepth);
                tiles.AddRange([
                    Lit(shade, a),
                    Lit(shade, a with { Z = c.Z }),
                    Lit(shade, c),
                    Lit(shade, a with { X = c.X }),
                ]);
            }
        }
        List<Color> seams = [];
        for (int stripe = 1 - Stripes; stripe < Stripes; stripe++)
        for (int row = -NearRows; row < FarRows; row++)
        {
            var near = new Vector3(stripe * StripeWidth, 0, row * TileDepth);
            seams.Add(Lit(livery.Grass.Darken(0.16f), near with { Z = near.Z + TileDepth / 2 }));
        }
        return shades = new(livery, [.. tiles], [.. seams]);
    }

    /// <summary>The floodlights pool in each half and fall away towards the stands.</summary>
    static Color Lit(Color green, Vector3 point)
    {
        var (x, z) = (point.X / 66, point.Z / 40);
        // This term is 0.06 at x = 0 and at the goal line, and 0 halfway between. The edges add
        // 0.0125 at x = 33 but 0.2 at x = 66, and 0.22 at z = 40.
        float pools = 0.03f * (1 + MathF.Cos(point.X * MathF.Tau / Field.GoalLine));
        return green.Darken(pools + 0.2f * x * x * x * x + 0.22f * z * z);
    }

    static IEnumerable<Vector2[]> Quarter()
    {
        yield return [new(0, 0), new(0, Field.OutLine), new(Field.GoalLine, Field.OutLine), new(Field.GoalLine, 0)];
        yield return [new(Field.Box.X, 0), Field.Box, new(Field.GoalLine, Field.Box.Y)];
        yield return [new(Field.GoalKeeper.X, 0), Field.GoalKeeper, new(Field.GoalLine, Field.GoalKeeper.Y)];
        yield return Arc(default, CircleRadius, 0, MathF.PI / 2, 28);
        // The angle from the arc's middle to the box's front line: a spot 5.5 from that line gives
        // acos(0.601), about 53 degrees. A distance above CircleRadius would give NaN.
        float toBox = MathF.Acos((Field.Pentaly.X - Field.Box.X) / CircleRadius);
        yield return Arc(new(Field.Pentaly.X, 0), CircleRadius, MathF.PI, -toBox, 18);
        yield return Arc(new(Field.GoalLine, Field.OutLine), 1.4f, MathF.PI, MathF.PI / 2, 10);
    }

    static Vector2[] Arc(Vector2 centre, float radius, float start, float sweep, int steps) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => MathF.SinCos(start + sweep * i / steps))
                .Select(turn => centre + new Vector2(turn.Cos, turn.Sin) * radius),
        ];

    // Long lines are cut up, so that each piece has the width that suits its distance.
    static IEnumerable<(Vector3, Vector3)> Mirrors(Vector2[] path) =>
        from leg in path.Zip(path.Skip(1))
        let pieces = (int)MathF.Ceiling(Vector2.Distance(leg.First, leg.Second) / LongestMarking)
        from i in Enumerable.Range(0, pieces)
        let a = Vector2.Lerp(leg.First, leg.Second, (float)i / pieces)
        let b = Vector2.Lerp(leg.First, leg.Second, (i + 1f) / pieces)
        from x in (int[])[1, -1]
        from z in (int[])[1, -1]
        where x == 1 || a.X + b.X > 0
        select (new Vector3(a.X * x, 0, a.Y * z), new Vector3(b.X * x, 0, b.Y * z));
}
