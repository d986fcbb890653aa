namespace Zelvan.Desktop.Tests;

public class ChangedPartsTests
{
    static readonly Rect Window = new(0, 0, 1280, 720);
    static readonly Material Picture = new(null!, Shading.Filtered, true, default);
    static readonly Material Tinted = new(null!, Shading.Flat, true, default);

    // A backdrop, sparks on a crest at the left, a long list of rows that stand still, and sparks on a crest at the
    // right, as on a screen of crests: what lies between the sparks is far more than is worth drawing again.
    static List<Rect> Screen(Vector2 leftSparks, Vector2 rightSparks, int sparksOnTheLeft = 2) =>
        [
            new(0, 0, 1280, 720),
            .. Enumerable.Range(0, sparksOnTheLeft).Select(i => new Rect(leftSparks.X + 20 * i, leftSparks.Y, 8, 8)),
            .. Enumerable.Range(0, 200).Select(i => new Rect(300 + i % 20 * 30, 100 + i / 20 * 40, 20, 20)),
            new(rightSparks.X, rightSparks.Y, 8, 8),
            new(rightSparks.X + 20, rightSparks.Y, 8, 8),
        ];

    public static TheoryData<string, List<Rect>, List<Rect>, string> Cases() =>
        new()
        {
            {
                "sparks that drift on far-apart crests",
                Screen(new(40, 300), new(1200, 300)),
                Screen(new(42, 302), new(1201, 299)),
                "40,300 30x10 | 1200,299 29x9"
            },
            {
                "a spark born on one crest while the other's drift",
                Screen(new(40, 300), new(1200, 300)),
                Screen(new(40, 300), new(1201, 300), sparksOnTheLeft: 3),
                "80,300 8x8 | 1200,300 29x8"
            },
            { "a still screen", Screen(new(40, 300), new(1200, 300)), Screen(new(40, 300), new(1200, 300)), "" },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void SmallChangesFarApartAreTheirOwnParts(string story, List<Rect> drawn, List<Rect> next, string expected)
    {
        var parts = new List<Rect>();
        var area = new ChangedParts().Find(Frame(next), Frame(drawn), Window, parts);

        Assert.True(expected == Written(parts), $"{story}: {Written(parts)}");
        Assert.All(parts, part => Assert.True(Piece.Holds(area, part, 0)));
        Assert.Equal(parts.Count == 0, area.IsEmpty);
    }

    [Fact]
    public void SparksOnManyCrestsAreEachTheirOwnSmallPartAndAreShownInAFew()
    {
        // Cards in two rows, as a calendar of weeks shows them: each a card, its crest with three sparks that drift
        // apart, and its rows of text. The sparks are many more than the parts shown at once.
        List<Rect> Cards(float drift)
        {
            var quads = new List<Rect> { new(0, 0, 1280, 720) };
            foreach (
                var corner in Enumerable.Range(0, 7).Select(i => new Vector2(200 + 314 * (i % 4), 200 + 360 * (i / 4)))
            )
            {
                quads.Add(new(corner.X - 20, corner.Y - 20, 300, 300));
                quads.Add(new(corner.X, corner.Y, 90, 90));
                quads.AddRange(
                    new Vector2[] { new(10, 10), new(50, 20), new(30, 60) }.Select(at => new Rect(
                        corner.X + at.X + drift,
                        corner.Y + at.Y + drift,
                        12,
                        12
                    ))
                );
                quads.AddRange(
                    Enumerable
                        .Range(0, 40)
                        .Select(i => new Rect(corner.X + 100 + i % 8 * 18, corner.Y + i / 8 * 20, 14, 16))
                );
            }
            return quads;
        }
        var parts = new List<Rect>();

        new ChangedParts().Find(Frame(Cards(1)), Frame(Cards(0)), Window, parts);

        Assert.Equal(21, parts.Count);
        Assert.All(parts, part => Assert.True(part.Width == 13 && part.Height == 13, Written(parts)));
        var shown = new List<Rect>(parts);
        ChangedParts.Merge(shown, ChangedParts.MostShown);
        Assert.InRange(shown.Count, 1, ChangedParts.MostShown);
        Assert.All(parts, part => Assert.Contains(shown, whole => Piece.Holds(whole, part, 0)));
    }

    [Fact]
    public void PicturesThatTurnOnFarApartSlotsAreEachTheirOwnPart()
    {
        // Five slots of a row, each a card, a picture of many glyphs and the rows below it; a turn shrinks each slot's
        // picture about its centre, and in the middle slot the picture has shrunk away, and its glyphs with it.
        List<Rect> Row(float scale, bool middleIsGone = false)
        {
            var quads = new List<Rect> { new(0, 0, 1280, 720) };
            for (int slot = 0; slot < 5; slot++)
            {
                var centre = new Vector2(100 + 250 * slot, 300);
                quads.Add(new(centre.X - 90, 100, 180, 500));
                if (!(middleIsGone && slot == 2))
                    quads.AddRange(Picture(centre, scale));
                quads.AddRange(Enumerable.Range(0, 30).Select(i => new Rect(centre.X - 80, 420 + 5 * i, 160, 4)));
            }
            return quads;
        }
        IEnumerable<Rect> Picture(Vector2 centre, float scale) =>
            [
                new(centre.X - 70 * scale, centre.Y - 60 * scale, 140 * scale, 120 * scale),
                .. Enumerable
                    .Range(0, 20)
                    .Select(glyph => centre + scale * new Vector2(glyph % 8 * 16 - 64, glyph / 8 * 20 - 50))
                    .Select(at => new Rect(at.X, at.Y, 12 * scale, 16 * scale)),
            ];
        var parts = new List<Rect>();

        new ChangedParts().Find(Frame(Row(0.9f, middleIsGone: true)), Frame(Row(1)), Window, parts);

        Assert.Equal(5, parts.Count);
        Assert.All(parts, part => Assert.True(part.Width <= 141 && part.Height <= 121, Written(parts)));
    }

    [Fact]
    public void AWindowThatMovesEverywhereIsOnePart()
    {
        var drawn = Screen(new(40, 300), new(1200, 300));
        var moved = Frame([.. drawn.Select(quad => quad with { Y = quad.Y + 3 })]);
        var parts = new List<Rect>();

        var area = new ChangedParts().Find(moved, Frame(drawn), Window, parts);

        Assert.Equal("0,0 1280x723", Written(parts));
        Assert.Equal(parts[0], area);
    }

    [Fact]
    public void ACrowdThatBobsBetweenStillWallsIsOnePart()
    {
        // Rows of fans, each row before the wall in front of it, seen by a camera that stands still: every fan moves, no
        // wall does, and the changes are far too many to be worth parts.
        List<Rect> Stands(float bob) =>
            [
                new(0, 0, 1280, 720),
                .. Enumerable
                    .Range(0, 10)
                    .SelectMany(row =>
                        Enumerable
                            .Range(0, 60)
                            .Select(i => new Rect(20 + 20 * i, 100 + 50 * row + bob * (i % 2), 16, 12))
                            .Append(new Rect(0, 130 + 50 * row, 1280, 8))
                    ),
            ];
        var parts = new List<Rect>();

        var area = new ChangedParts().Find(Frame(Stands(1)), Frame(Stands(0)), Window, parts);

        Assert.Equal("0,100 1280x463", Written(parts));
        Assert.Equal(parts[0], area);
    }

    [Fact]
    public void AVeilBetweenSparksAndACaretIsNotAChange()
    {
        // A popup over a dimmed profile: sparks on the profile's crest, the veil over the whole window, the popup's rows,
        // and a caret that blinks on as a spark drifts.
        List<Rect> Popup(Vector2 spark, bool caret) =>
            [
                .. Screen(spark, new(1200, 300)),
                new(0, 0, 1280, 720),
                .. Enumerable.Range(0, 200).Select(i => new Rect(300 + i % 20 * 30, 500 + i / 20 * 10, 20, 8)),
                .. caret ? [new Rect(640, 400, 2, 20)] : new List<Rect>(),
                new(300, 620, 600, 40),
            ];
        var parts = new List<Rect>();

        var area = new ChangedParts().Find(
            Frame(Popup(new(42, 302), caret: true)),
            Frame(Popup(new(40, 300), caret: false)),
            Window,
            parts
        );

        Assert.Equal("40,300 30x10 | 640,400 2x20", Written(parts));
        Assert.Equal(new Rect(40, 300, 602, 120), area);
    }

    [Fact]
    public void ATriangleThatKeepsItsCornersButChangesItsMaterialIsAChange()
    {
        var quads = Screen(new(40, 300), new(1200, 300));
        var parts = new List<Rect>();
        var retinted = Frame(quads, (Tinted, 6 * 3), (Picture, 6 * 4));

        var area = new ChangedParts().Find(retinted, Frame(quads), Window, parts);

        Assert.Equal("300,100 20x20", Written(parts));
        Assert.Equal(quads[3], area);
    }

    static string Written(IEnumerable<Rect> parts) =>
        string.Join(
            " | ",
            parts.OrderBy(part => part.X).Select(part => $"{part.X},{part.Y} {part.Width}x{part.Height}")
        );

    /// <summary>Two triangles a quad, in runs of the pictures' material unless others are given, by first vertex.</summary>
    static Frame Frame(List<Rect> quads, params (Material Material, int Start)[] others)
    {
        var vertices = new List<Vertex>();
        foreach (var quad in quads)
        {
            Vertex Corner(float x, float y) => new(new(x, y), default, 0, Vector4.One);
            var (a, b, c, d) = (
                Corner(quad.X, quad.Y),
                Corner(quad.Right, quad.Y),
                Corner(quad.Right, quad.Top),
                Corner(quad.X, quad.Top)
            );
            vertices.AddRange([a, b, c, a, c, d]);
        }
        return new(vertices, [(Picture, 0), .. others]);
    }
}
