/*
 * Composes two large pictures from back to front. The stadium goes from sky and stands to grass,
 * pitch and haze, with the floodlights last so that their beams fall over the rest. The emblem
 * stacks wings, a gold shield with a smaller blue one on it, ball, stars and name plate. Both
 * describe only the left one of paired pieces and let BothSides add the right one.
 */
using static Zelvan.Game.Figures;
using static Zelvan.Game.Pigment;

namespace Zelvan.Game;

/// <summary>The floodlit stadium (1280 by 720) and the game's emblem (320 square).</summary>
static class SplashPainter
{
    static readonly Color Floodlight = Color.Hex("#CFE4FF");
    static readonly Color[] Fans =
    [
        .. new[] { "#8FA8E8", "#4F6FC8", "#F4F7FF", "#FFD95A", "#E0566A", "#3A55A8" }.Select(Color.Hex),
    ];

    public static void Stadium(Sketch g)
    {
        // The fixed seed repeats the same picture on each run. Stars, crowd and flashes draw from
        // this one sequence in turn, so an extra call shifts whatever comes after it.
        var random = new Random(11);
        g.Box(0, 0, 1280, 480, Down(0, 340, "#050A1C", "#0C1A44", "#1E3F8A"));
        for (int star = 0; star < 70; star++)
            g.Disc(
                random.Next(1280),
                random.Next(230),
                0.5f + random.NextSingle(),
                Color.White.WithAlpha(random.NextSingle() * 0.6f)
            );
        Stands(g, random);
        g.Box(0, 470, 1280, 250, Down(470, 720, "#1F8F52", "#136A3E", "#0A3A2A"));
        // The near touchline at y = 770 lies below the picture, which ends at 720, so the pitch
        // runs out of view. The centre spot lands at 770 - 0.625 * 284 = 592.5.
        var pitch = PitchPainter.FromTheStand(g, 640, 486, 770, 17);
        pitch.Stripes("#FFFFFF0D", reach: 34);
        pitch.Markings("#FFFFFF58", 2.5f);
        g.Box(0, 470, 1280, 250, Radial(640, 340, 800, "#050A1C00", "#050A1C10", "#050A1CA0"));
        g.Box(0, 400, 1280, 140, Down(400, 540, "#9CC4FF00", "#9CC4FF24", "#9CC4FF00"));
        g.BothSides(
            640,
            () =>
            {
                Tower(g, 130, 92, 1, 10);
                Tower(g, 400, 186, 0.6f, 5);
            }
        );
    }

    public static void Logo(Sketch g)
    {
        var gold = Color.Hex("#FFCB38");
        var shield = Mirrored("M160 40 C130 54 96 60 62 62 L62 160 C62 232 108 280 160 310");
        g.BothSides(
            160,
            () =>
            {
                // Counts down so that the upper feathers overlap the lower ones. A step moves a
                // feather 10 inwards and 27 down.
                for (int feather = 3; feather >= 0; feather--)
                    g.Place(
                        feather * 10,
                        feather * 27,
                        1,
                        0,
                        () =>
                            g.Fill(
                                "M76 104L4 72C4 112 30 134 76 142Z",
                                Down(72, 142, gold.Lighten(0.5f), gold.Darken(0.35f))
                            )
                    );
            }
        );
        g.Plump(shield, CardPainter.Metal(gold, 320, 320), 5);
        // The blue shield is the same outline shrunk about (160, 170); the gold it leaves
        // uncovered forms the rim.
        g.Scaled(
            160,
            170,
            0.93f,
            0.94f,
            () =>
            {
                g.Fill(shield, Radial(160, 130, 170, "#2F74E8", "#0E1C4E"));
                g.Inside(
                    shield,
                    () =>
                    {
                        g.Fill(Rays(160, 134, 240, 16), "#FFFFFF14");
                        g.Oval(160, 320, 160, 90, Down(230, 310, "#3EE08A", "#0E7A45"));
                        g.Stroke(shield, "#00000060", 6);
                    }
                );
            }
        );
        g.Glow(160, 132, 92, Floodlight.WithAlpha(0.8f));
        g.Put(Art.Ball, 160, 132, 116);
        g.Plump(Star(160, 19, 16) + Star(120, 31, 11) + Star(200, 31, 11), Down(2, 44, gold.Lighten(0.6f), gold), 1);

        // The ribbon tails come before the plate, which hides their inner ends from x = 30 to 50.
        g.BothSides(160, () => g.Fill("M50 206H6L20 232L6 258H50Z", gold.Darken(0.3f)));
        g.Box(30, 190, 260, 62, CardPainter.Metal(gold, 320, 320), 11);
        g.Box(34, 194, 252, 54, Down(194, 248, "#1B2B55", "#0A1228"), 8);
        g.Text("ZELVAN", 160, 221, 52, Down(202, 240, Color.White, Color.White, gold.Lighten(0.4f)), maxWidth: 226);
    }

    static void Stands(Sketch g, Random random)
    {
        // The bowl curves up towards the sides; depth runs from 0 at the roof to 1 at the grass.
        static float Height(float x, float depth) =>
            float.Lerp(300, 456, depth) - MathF.Pow((x - 640) / 640, 2) * 110 * (1 - depth);
        // 41 points, 32 apart, span 0 to 1280. At depth 0 the curve is at y = 300 in the middle
        // and 300 - 110 = 190 at the sides; at depth 1 it is flat at 456.
        static string Curve(float depth) =>
            Line(Enumerable.Range(0, 41).Select(i => new Vector2(i * 32, Height(i * 32, depth))));

        g.Fill(Curve(0) + "V480H0Z", Down(200, 470, "#0A1330", "#182C66"));
        // A row starts at a random x from 0 to 5 and goes on in steps of 5 to 9, so fans do not
        // line up in columns. Opacity stays below 0.12 + 0.45 * depth, which makes the lower rows
        // brighter.
        for (float depth = 0.1f; depth < 1; depth += 0.036f)
        for (float x = random.Next(6); x < 1280; x += 5 + random.Next(5))
            g.Disc(
                x,
                Height(x, depth) + random.NextSingle() * 2,
                1.8f,
                Fans[random.Next(Fans.Length)].WithAlpha(0.12f + random.NextSingle() * 0.45f * depth)
            );
        // The aisles lean towards the middle on their way down: the one at x = 96 ends at 640 -
        // 544 * 0.88, about 161.
        for (int x = -40; x < 1400; x += 136)
            g.Stroke($"M{x} {Height(x, 0)}L{640 + (x - 640) * 0.88f} 456", "#0A1330B0", 5);
        foreach (float depth in (float[])[0.36f, 0.68f])
        {
            g.Stroke(Curve(depth), "#091028", 9);
            g.Stroke(Curve(depth - 0.02f), "#55A6FF70", 1.5f);
        }
        g.Stroke(Curve(0), "#060B1B", 24);
        for (int x = 16; x < 1280; x += 32)
            g.Glow(x, Height(x, 0) + 12, 9, Floodlight);
        for (int flash = 0; flash < 26; flash++)
        {
            float x = random.Next(1280);
            g.Glow(x, Height(x, 0.15f + random.NextSingle() * 0.8f), 4 + random.Next(5), Color.White);
        }
        // This strip hides the lower edge of the stands at 456 and closes the gap to the grass at
        // 470.
        g.Box(0, 454, 1280, 17, "#060B1B");
        for (int board = 0; board < 16; board++)
            g.Box(board * 80 + 1, 457, 78, 12, Down(457, 469, board % 2 == 0 ? "#3A82F0" : "#22B868", "#14306E"));
    }

    static void Tower(Sketch g, float x, float y, float scale, float turn)
    {
        g.Stroke($"M{x - 5} {y}L{x - 9} {y + 140 * scale}M{x + 5} {y}L{x + 9} {y + 140 * scale}", "#060B1B", 5 * scale);
        // The beam widens from 88 * scale at the lamps to 580 at y = 640 and leans right, towards
        // the pitch, which suits a tower on the left. It comes before the lamps, so the panel
        // covers its start.
        g.Fill(
            $"M{x - 44 * scale} {y}L{x + 44 * scale} {y}L{x + 640} 640H{x + 60}Z",
            Down(y, 640, Floodlight.WithAlpha(0.13f), Floodlight.WithAlpha(0)) with
            {
                Blur = 9,
            }
        );
        g.Place(
            x,
            y,
            scale,
            turn,
            () =>
            {
                g.Box(-52, -30, 104, 60, "#101A3A", 7);
                g.Glow(0, 0, 200, Color.Hex("#9CC4FFB0"));
                // Five columns by three rows, by remainder and whole division: lamp 7 gives 2 * 19
                // - 38 = 0 and 1 * 18 - 18 = 0, the middle of the panel.
                for (int lamp = 0; lamp < 15; lamp++)
                    g.Disc(lamp % 5 * 19 - 38, lamp / 5 * 18 - 18, 7, Color.White);
                g.Glow(0, 0, 80, Color.White.WithAlpha(0.7f));
            }
        );
    }
}
