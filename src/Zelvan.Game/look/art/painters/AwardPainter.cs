/*
 * Draws trophies on a Sketch: cups, league shields, level plates, medals and achievement stars.
 * Each public method turns its number into a metal through MetalOf, and the cup, shield and plate
 * also take an enamel colour from GradeOf. They paint from back to front, so later shapes cover
 * the edges of earlier ones. Lists are read through CrestPainter.Entry, which counts from 1 and
 * wraps round. Cup builds its own metallic gradient, while the others take theirs from
 * CardPainter.Metal.
 */
using static Zelvan.Game.Figures;
using static Zelvan.Game.Pigment;

namespace Zelvan.Game;

/// <summary>Cups, medals and badges.</summary>
static class AwardPainter
{
    static readonly string[] Grades = ["#2FB56F", "#2B7FE8", "#12A9BC", "#8447E8", "#E0386A", "#F08A1C", "#D22F2F"];

    /// <summary>
    /// Each path is the left half only, beginning and ending on the axis x = 80, so that the
    /// mirrored half joins it without a gap.
    /// </summary>
    static readonly string[] Bowls =
    [
        Mirrored("M80 18 L42 18 C42 62 52 84 73 94 C76 104 74 112 60 122 L80 122"),
        Mirrored("M80 18 L48 18 C54 30 42 40 44 56 C46 78 66 86 74 98 C76 108 72 116 60 122 L80 122"),
        Mirrored("M80 18 L40 18 L52 70 L74 94 L72 112 L60 122 L80 122"),
    ];

    /// <summary>
    /// Read with the same league as Bowls, so each pair of handles must end inside the bowl at the
    /// same place in that list. With three of each, league 4 has the forms of league 1 again.
    /// </summary>
    static readonly string[] Handles =
    [
        "M46 30H24C22 56 34 70 56 74",
        "M50 32C36 4 12 18 22 46C28 64 44 76 60 82",
        "M46 30L20 24L30 60L56 72",
    ];

    public static void Cup(Sketch g, int league, int rank)
    {
        var metal = MetalOf(rank);
        var shine = Across(
            40,
            120,
            metal.Darken(0.15f),
            metal.Lighten(0.65f),
            metal,
            metal.Darken(0.12f),
            metal.Darken(0.4f)
        );
        var bowl = CrestPainter.Entry(Bowls, league);
        g.BothSides(
            80,
            () =>
            {
                // The wide dark stroke leaves an outline of 2 units on either side of the narrow
                // one. Both come before the bowl, which hides the ends of the handles.
                g.Stroke(CrestPainter.Entry(Handles, league), metal.Darken(0.3f), 8);
                g.Stroke(CrestPainter.Entry(Handles, league), metal, 4);
            }
        );
        g.Fill(bowl, shine);
        g.Inside(bowl, () => g.Box(30, 18, 100, 7, "#00000030"));
        g.Box(37, 12, 86, 9, shine, 4.5f);
        g.Box(68, 93, 24, 7, shine, 3.5f);
        g.Disc(80, 52, 18, metal.Darken(0.32f));
        g.Disc(80, 52, 15.5f, Down(36, 68, GradeOf(league), GradeOf(league).Darken(0.35f)));
        g.Fill(Star(80, 52.5f, 11.5f), metal.Lighten(0.6f));
        g.Box(50, 121, 60, 26, Across(50, 110, "#39436B", "#4A5685", "#1D2440"), 4);
        g.Box(42, 144, 76, 9, shine, 3);
        g.Box(64, 128, 32, 10, shine, 2);
        if (rank == 1)
            g.Fill(Sparkle(112, 16, 12) + Sparkle(38, 98, 7) + Sparkle(126, 92, 5), Color.White);
    }

    public static void League(Sketch g, int league)
    {
        var metal = MetalOf(
            league >= 5 ? 1
            : league >= 3 ? 2
            : 3
        );
        var shield = Mirrored("M64 10 L28 22 L28 66 C28 92 46 108 64 120");
        g.BothSides(
            64,
            () =>
            {
                // Leagues 1 and 2 get one feather, 3 and 4 two, 5 and 6 three, and 7 upwards four.
                // Counting down paints the lowest first, so each feather overlaps the one below
                // it.
                for (int feather = Math.Clamp((league + 1) / 2, 1, 4) - 1; feather >= 0; feather--)
                    g.Place(
                        feather * 3.5f,
                        feather * 16,
                        1,
                        0,
                        () =>
                            g.Fill(
                                "M34 36L2 22C2 42 14 54 34 58Z",
                                Down(22, 58, metal.Lighten(0.4f), metal.Darken(0.35f))
                            )
                    );
            }
        );
        g.Plump(shield, CardPainter.Metal(metal, 128, 128), 3);
        // The enamel is the same outline shrunk about its middle, which leaves the metal beneath
        // showing as a rim.
        g.Scaled(64, 63, 0.88f, 0.9f, () => Enamel(g, shield, GradeOf(league), 128));
        g.Put(Art.Ball, 64, 54, 44);
        int stars = Math.Clamp(league, 1, 3);
        // Subtracting half of stars - 1 centres the row: three stars stand at x = 49, 64 and 79,
        // two at 56.5 and 71.5. The 2f keeps the half that integer division would drop.
        for (int star = 0; star < stars; star++)
            g.Fill(Star(64 + (star - (stars - 1) / 2f) * 15, 88, 7), metal.Lighten(0.45f));
    }

    public static void Level(Sketch g, int level)
    {
        // Five levels share a grade: 1 to 5 give 0, 6 to 10 give 1, and 21 is the first of grade
        // 4. Levels below 1 count as grade 0.
        int grade = Math.Max(0, level - 1) / 5;
        // A function of the radius, so that the metal rim at 43 and the enamel at 39.5 keep the
        // same form: a hexagon up to level 10, then a star of 8 points, and of 12 from level 21.
        string Plate(float radius) =>
            grade < 2 ? Polygon(48, 48, radius, 6) : Star(48, 48, radius, 0.82f, grade < 4 ? 8 : 12);
        g.Plump(Plate(43), CardPainter.Metal(MetalOf(grade < 2 ? 2 : 1), 96, 96), 3.5f);
        Enamel(g, Plate(39.5f), GradeOf(grade + 2), 96);
        g.Text($"{level}", 48, 50.5f, 40, "#00000060", maxWidth: 48);
        g.Text($"{level}", 48, 48, 40, Color.White, maxWidth: 48);
    }

    public static void Medal(Sketch g, int rank)
    {
        var metal = MetalOf(rank);
        g.Fill("M12 1H27L38 22H24Z", "#2B6FE0");
        g.Fill("M52 1H37L26 22H40Z", "#55A6FF");
        // The top of the disc is at y = 15 and the ribbons reach down to 22, so it must be painted
        // after them to cover their ends.
        g.Disc(32, 39, 24, CardPainter.Metal(metal, 64, 70));
        g.Disc(32, 39, 19, metal.Darken(0.25f));
        g.Disc(32, 39.6f, 18, Down(20, 58, metal.Lighten(0.3f), metal));
        g.Text($"{rank}", 32, 39.5f, 28, metal.Darken(0.68f), maxWidth: 28);
    }

    public static void Achievement(Sketch g, int tier)
    {
        var metal = tier > 0 ? MetalOf(tier) : Color.Hex("#3B4769");
        g.Put("icon:laurels", 48, 50, 92, Down(10, 90, metal.Lighten(0.3f), metal.Darken(0.25f)));
        g.Plump(Star(48, 46, 22), CardPainter.Metal(metal, 96, 96), 2);
        // One triangle for each arm, from the centre to the tip and on to the notch 36 degrees
        // further, shades half of the arm and makes the star look faceted.
        for (int point = 0; point < 5; point++)
            g.Fill(
                Line([new(48, 46), Around(48, 46, 23, point * 72), Around(48, 46, 12, point * 72 + 36)]),
                "#00000030"
            );
    }

    static void Enamel(Sketch g, string shape, Color color, float side)
    {
        g.Fill(shape, Down(0, side, color.Lighten(0.2f), color.Darken(0.35f)));
        g.Inside(
            shape,
            () =>
            {
                // The clip keeps the sheen within the shape and cuts off the outer half of the
                // stroke, leaving an inner shadow 1.5 wide.
                g.Oval(side / 2, 0, side, side * 0.46f, "#FFFFFF20");
                g.Stroke(shape, "#00000050", 3);
            }
        );
    }

    static Color GradeOf(int grade) => Color.Hex(CrestPainter.Entry(Grades, grade));

    static Color MetalOf(int rank) =>
        Color.Hex(
            rank switch
            {
                1 => "#FFC933",
                2 => "#CBD5E6",
                3 => "#D68C50",
                4 => "#6FA8E8",
                _ => "#7F8DB5",
            }
        );
}
