/*
 * Builds the bowl as a ring of bays and draws it from back to front, since nearer things must be
 * painted over farther ones. Corners are divided once into Bays, and terraces, walls, roof, lamps
 * and rows of fans are all placed through Bay.At. A caller draws still part 0, then for parts 1
 * and 2 first the fans of the tier that FansBefore names and then the part itself. Still parts
 * depend only on the brush and the livery, while fans also depend on the clock, on Cheering and on
 * the colours given to Seat.
 */
namespace Zelvan.Game;

/// <summary>The bowl round the pitch: boards, two tiers of fans, the roof and its floodlights. The cameras' side is open.</summary>
sealed class Stands
{
    const float BoardHeight = 1.5f;
    const float BoardLength = 11.3f;
    const int RowsInTier = 9;
    const float RowDepth = 1.4f;
    const float RowRise = 0.95f;
    const float WallHeight = 1.7f;
    const float BalconyHeight = 2.2f;
    const float TierDepth = RowsInTier * RowDepth;
    const float TierRise = RowsInTier * RowRise;
    /// <summary>
    /// This comes to 24.5, which is 3.5 above the top of the upper tier at 21.
    /// </summary>
    const float RoofHeight = WallHeight + BalconyHeight + 2 * TierRise + 3.5f;

    // A card shows two of the sheet's groups of three side by side, since a wide shot takes in hundreds of cards.
    const int GroupsInCard = 2;
    const float CardSpacing = 5.8f;
    /// <summary>
    /// A group is 54 by 40 on the sheet and 3.1 by 2.3 here, nearly the same shape, so changing one
    /// size alone would stretch the fans.
    /// </summary>
    static readonly Vector2 CardSize = new(GroupsInCard * 3.1f, 2.3f);
    static readonly Sprite[] Boards = [.. Enumerable.Range(0, StadiumPainter.BoardCount).Select(Art.Board)];
    static readonly Sprite Halo = Art.Halo;

    // The foot of the wall from left to right, and at each corner the way out and up the terraces.
    static readonly (Vector3 Foot, Vector3 Out)[] Corners =
    [
        (new(-66, 0, -64), new(-1, 0, 0)),
        (new(-66, 0, 32), new(-1, 0, 0.41f)),
        (new(-58, 0, 40), new(-0.41f, 0, 1)),
        (new(58, 0, 40), new(0.41f, 0, 1)),
        (new(66, 0, 32), new(1, 0, 0.41f)),
        (new(66, 0, -64), new(1, 0, 0)),
    ];

    /// <summary>
    /// Farthest first, as the open side lies towards negative z. Corners has to stay declared above
    /// this, because static fields are set in the order they are written. The five sides give 6, 1,
    /// 7, 1 and 6 bays.
    /// </summary>
    static readonly Bay[] Bays =
    [
        .. Corners.Zip(Corners.Skip(1)).SelectMany(Divide).OrderByDescending(b => b.A.Z + b.B.Z),
    ];

    /// <summary>
    /// Indexed by side, 0 for the hosts and 1 for the visitors. The theme's colours serve until
    /// Seat is called.
    /// </summary>
    readonly Sprite[] fans = [Art.Fans(Theme.Selected, Theme.Text), Art.Fans(Theme.Alert, Theme.Highlight)];

    /// <summary>A stretch of the bowl between two gangways.</summary>
    readonly record struct Bay(Vector3 A, Vector3 OutA, Vector3 B, Vector3 OutB)
    {
        /// <summary>
        /// Along runs from 0 at A to 1 at B, and back is the distance out from the foot of the
        /// wall. Height replaces Y outright, so it is measured from the ground. The 0.41 in the
        /// outward directions at the bends keeps a row equally far from both walls that meet there.
        /// </summary>
        public Vector3 At(float along, float back, float height) =>
            Vector3.Lerp(A + OutA * back, B + OutB * back, along) with
            {
                Y = height,
            };
    }

    /// <summary>The side whose fans are on their feet.</summary>
    public int? Cheering { get; set; }

    public void Seat(int side, Strip colours) => fans[side] = Art.Fans(colours.Shirt, colours.Trim);

    /// <summary>The pictures of both sides' fans, which change when other clubs are seated.</summary>
    public (Sprite Home, Sprite Away) Fans => (fans[0], fans[1]);

    /// <summary>
    /// The parts of the bowl that never move, drawn round the two tiers of fans: the terraces behind them, the upper
    /// tier's wall, and the lower tier's wall with the roof, its lamps and the boards.
    /// </summary>
    public const int StillParts = 3;

    /// <summary>The tier whose fans are drawn just before a still part, from the back: the upper tier first.</summary>
    public static int FansBefore(int stillPart) => StillParts - 1 - stillPart;

    public static void DrawStill(in Brush brush, Livery livery, int part)
    {
        if (part == 0)
        {
            foreach (var bay in Bays)
                DrawTerraces(brush, bay, livery);
            return;
        }
        // Part 1 gives tier 1, whose wall is all there is to draw. Part 2 gives tier 0 and goes on
        // to the roof, lamps and boards. For part 0 FansBefore would give 2, which is no tier,
        // hence the early return above.
        int tier = FansBefore(part);
        foreach (var bay in Bays)
            DrawWall(brush, bay, tier, livery);
        if (tier > 0)
            return;
        foreach (var bay in Bays)
            DrawRoof(brush, bay, livery);
        // Lamps wait until every bay has its roof, because their halos are wider than a bay and a
        // neighbour's roof would cut into them.
        foreach (var bay in Bays)
            DrawLamps(brush, bay);

        DrawBoards(brush, new(-56.5f, 0, 36.5f), Vector3.UnitX, 10);
        DrawBoards(brush, new(-62, 0, -33.9f), Vector3.UnitZ, 6);
        // The right-hand boards run from the far end to the near, so that the cross product in
        // DrawBoards still points to the pitch. Six boards of 11.3 make 67.8, from 33.9 to -33.9.
        DrawBoards(brush, new(62, 0, 33.9f), -Vector3.UnitZ, 6);
    }

    /// <param name="clock">The seconds that the crowd has been watching, which set how it stirs.</param>
    public void DrawFans(in Brush brush, int tier, float clock)
    {
        // Back rows come first, in all bays, so that each row overlaps the one behind it.
        for (int row = RowsInTier - 1; row >= 0; row--)
        for (int i = 0; i < Bays.Length; i++)
            DrawRow(brush, i, tier, row, clock);
    }

    static IEnumerable<Bay> Divide(((Vector3 Foot, Vector3 Out) From, (Vector3 Foot, Vector3 Out) To) side)
    {
        var (from, to) = side;
        // Bays are at least 16 long, except that a shorter side stays whole: 116 gives 7 bays of
        // about 16.6, and the corner of about 11.3 gives one.
        int count = Math.Max(1, (int)(Vector3.Distance(from.Foot, to.Foot) / 16));
        for (float i = 0; i < count; i++)
            yield return new(
                Vector3.Lerp(from.Foot, to.Foot, i / count),
                Vector3.Lerp(from.Out, to.Out, i / count),
                Vector3.Lerp(from.Foot, to.Foot, (i + 1) / count),
                Vector3.Lerp(from.Out, to.Out, (i + 1) / count)
            );
    }

    static float FloorOf(int tier) => WallHeight + tier * (TierRise + BalconyHeight);

    /// <summary>
    /// In low and high, X is the distance back and Y the height, so a band may be upright, sloping
    /// or, like the roof, lean forwards.
    /// </summary>
    static void Band(in Brush brush, in Bay bay, Vector2 low, Vector2 high, Color below, Color above) =>
        brush.Face(
            bay.At(0, low.X, low.Y),
            bay.At(0, high.X, high.Y),
            bay.At(1, high.X, high.Y),
            bay.At(1, low.X, low.Y),
            below,
            above
        );

    static void Rail(in Brush brush, in Bay bay, float back, float height, float radius, Color color) =>
        brush.Line(bay.At(0, back, height), bay.At(1, back, height), radius, color);

    static void DrawTerraces(in Brush brush, in Bay bay, Livery livery)
    {
        var concrete = livery.Concrete;
        var top = new Vector2(2 * TierDepth, FloorOf(1) + TierRise);
        Band(brush, bay, top, top with { Y = RoofHeight }, concrete.Darken(0.5f), concrete.Darken(0.7f));
        for (int tier = 1; tier >= 0; tier--)
        {
            var front = new Vector2(tier * TierDepth, FloorOf(tier));
            Band(brush, bay, front, front + new Vector2(TierDepth, TierRise), concrete, concrete.Darken(0.5f));
            for (int row = 0; row < RowsInTier; row++)
            {
                // Steps mark the gangway at the bay's A edge only, reaching 0.6 to either side.
                // DrawRow leaves the same 0.6 out at both ends when it spaces its cards.
                var step = bay.At(0, front.X + (row + 0.5f) * RowDepth, front.Y + (row + 0.5f) * RowRise);
                var half = (bay.B - bay.A).Normalized() * 0.6f;
                brush.Line(step - half, step + half, 0.2f, concrete.Lighten(0.2f - 0.08f * tier));
            }
        }
    }

    static void DrawWall(in Brush brush, in Bay bay, int tier, Livery livery)
    {
        var (back, top) = (tier * TierDepth, FloorOf(tier));
        // The upper wall hangs 1.2 below its floor, from 11.25 to 12.45, which leaves an opening
        // of 1 above the lower terrace's top at 10.25.
        float foot = tier == 0 ? 0 : top - 1.2f;
        Band(brush, bay, new(back, foot), new(back, top), livery.Concrete.Darken(0.45f), livery.Concrete);
        Rail(brush, bay, back, foot, 0.07f, livery.Concrete.Darken(0.45f));
        Rail(brush, bay, back, top, 0.08f, livery.Trim);
    }

    static void DrawRoof(in Brush brush, in Bay bay, Livery livery)
    {
        var edge = new Vector2(TierDepth, RoofHeight + 1);
        var (under, fascia) = (livery.Concrete.Darken(0.65f), livery.Concrete.Darken(0.2f));
        Band(brush, bay, new(2 * TierDepth, RoofHeight), edge, under, under);
        Band(brush, bay, edge, edge with { Y = edge.Y + 2.2f }, fascia, under);
        Rail(brush, bay, edge.X, edge.Y, 0.1f, livery.Trim.Darken(0.3f));
        Rail(brush, bay, edge.X, edge.Y + 2.2f, 0.12f, under);
    }

    static void DrawLamps(in Brush brush, in Bay bay)
    {
        var bank = bay.At(0.5f, TierDepth - 0.3f, RoofHeight + 2.1f);
        if (!brush.Shows(bank, 12))
            return;
        brush.Card(Halo, Rect.Unit, bank, new(24, 15), new(0.72f, 0.84f, 1, 0.5f));
        var along = (bay.B - bay.A).Normalized();
        // Whole-number division makes six columns, from -2.5 to 2.5, and the remainder two rows,
        // 0.45 below and above the middle. The second halo goes over the lamps, the first behind
        // them.
        for (int lamp = 0; lamp < 12; lamp++)
            brush.Dot(bank + along * (lamp / 2 - 2.5f) + Vector3.UnitY * (lamp % 2 - 0.5f) * 0.9f, 0.36f, Color.White);
        brush.Card(Halo, Rect.Unit, bank, new(13, 5), new(1, 1, 1, 0.8f));
    }

    static void DrawBoards(in Brush brush, Vector3 start, Vector3 direction, int count)
    {
        var inward = Vector3.Cross(Vector3.UnitY, direction);
        for (int i = 0; i < count; i++)
        {
            var left = start + direction * (i * BoardLength);
            var right = left + direction * BoardLength;
            brush.Face(left, left + inward * 1.6f, right + inward * 1.6f, right, new(0, 0, 0, 0.35f), Color.Clear);
            brush.Sign(Boards[i % Boards.Length], left, right, BoardHeight);
        }
    }

    void DrawRow(in Brush brush, int bayIndex, int tier, int row, float clock)
    {
        ref readonly var bay = ref Bays[bayIndex];
        float back = tier * TierDepth + (row + 0.5f) * RowDepth;
        float height = FloorOf(tier) + row * RowRise + 0.8f;
        var (left, right) = (bay.At(0, back, height), bay.At(1, back, height));
        float length = Vector3.Distance(left, right);
        if (!brush.Shows((left + right) / 2, length / 2 + 2))
            return;

        // The visitors gather at the right-hand end, but wherever the camera looks some of each side are there to cheer.
        float visitors = MathEx.Lerp(0.2f, 0.55f, left.X / 66);
        float light = 0.8f - 0.022f * (tier * RowsInTier + row);
        // A row 16.2 long has 15 to fill, which rounds to 3 cards, centred at 3.1, 8.1 and 13.1.
        int cards = (int)MathF.Round((length - 1.2f) / CardSpacing);
        for (int i = 0; i < cards; i++)
        {
            // Everything that sets one card apart comes from its place, so it looks the same in
            // every frame without being stored. The factor 16 keeps numbers distinct while a row
            // has at most 16 cards; the longest has 5.
            uint luck = Scramble((uint)(((bayIndex * 2 + tier) * RowsInTier + row) * 16 + i));
            int side = (luck >> 24) / 256f < visitors ? 1 : 0;
            bool isCheering = Cheering == side;
            float beat = MathF.Sin(clock * (isCheering ? 9 : 1.5f) + luck % 63);
            // With nobody cheering, about one card in eleven gets up, and only during the upper
            // half of its slow sway.
            bool isUp = isCheering || (beat > 0 && luck % 11 == 0);
            var seat = Vector3.Lerp(left, right, (0.6f + (i + 0.5f) * (length - 1.2f) / cards) / length);
            seat.Y += beat * (isCheering ? 0.22f : 0.04f);
            float cell = 1f / StadiumPainter.FanGroups;
            // The first group is 0 to 10, so that the second one still lies on the sheet of 12.
            int first = (int)((luck >> 8) % (StadiumPainter.FanGroups - GroupsInCard + 1));
            var part = new Rect(first * cell, isUp ? 0 : 0.5f, GroupsInCard * cell, 0.5f);
            float shade = light * (0.85f + (luck >> 16) % 16 * 0.01f);
            brush.Card(fans[side], part, seat, CardSize, new(shade, shade, shade * 1.12f));
            // The seed changes nine times a second, so each flash lasts a ninth of a second and
            // about one cheering card in sixty has one.
            if (isCheering && Scramble(luck + (uint)(clock * 9)) % 60 == 0)
                brush.Card(Halo, Rect.Unit, seat + Vector3.UnitY * 0.6f, new(2.2f), Color.White);
        }
    }

    /// <summary>
    /// Mixes the bits so that neighbouring seats get unrelated numbers. The multiplications are
    /// meant to wrap round, so this relies on unchecked arithmetic.
    /// </summary>
    static uint Scramble(uint seed)
    {
        seed = (seed ^ seed >> 15) * 0x2C1B3C6D + 1;
        seed = (seed ^ seed >> 12) * 0x297A2D39;
        return seed ^ seed >> 15;
    }
}
