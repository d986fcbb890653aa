/*
 * Draws a football pitch from coordinates in metres by sending them through a projection chosen by
 * the caller, so one set of stripes and markings serves flat and perspective views. The static
 * painting methods pair a projection with a ground shape, then lay down ground, stripes, any
 * shading and finally the markings, so that the shading does not cover the lines. FromTheStand
 * only builds the painter and leaves the ground and the order of painting to its caller.
 */
using static Zelvan.Game.Figures;
using static Zelvan.Game.Pigment;

namespace Zelvan.Game;

/// <summary>A pitch seen through a projection from metres (along, across; zero at the centre spot) to the picture.</summary>
sealed class PitchPainter(Sketch g, Func<float, float, Vector2> project)
{
    const float HalfLength = 52.5f;
    const float HalfWidth = 34;

    public static void FromAbove(Sketch g)
    {
        var ground = Box(0, 0, 840, 544, 18);
        g.Fill(ground, "#1A7A48");
        var pitch = new PitchPainter(g, (along, across) => new(420 + along * 7.5f, 272 + across * 7.4f));
        g.Inside(ground, () => pitch.Stripes("#FFFFFF0E", reach: 40));
        g.Fill(ground, Radial(420, 272, 520, "#7CFFB01C", "#0A3A2A10", "#04141E90"));
        pitch.Markings("#FFFFFF88", 2.4f);
    }

    public static void FromBehindGoal(Sketch g)
    {
        var pitch = new PitchPainter(
            g,
            (along, across) =>
            {
                // Scale is 1 at the near goal line and 1 / (1 + 105 / 300), about 0.74, at the far
                // one, which puts that line at y = 520 - 0.26 * 1930, about 20. Straight lines
                // stay straight because y is linear in the scale.
                float scale = 1 / (1 + (along + HalfLength) / 300);
                return new(420 + across * 11.3f * scale, 520 - (1 - scale) * 1930);
            }
        );
        var ground = pitch.Area(-55, -36.5f, 56, 36.5f);
        g.Plump(ground, Down(0, 544, "#125A3C", "#1F8C50"), 3);
        pitch.Stripes("#FFFFFF0E", reach: 36.5f);
        pitch.Markings("#FFFFFF80", 2.4f);
    }

    /// <summary>Grass to the edges, seen from high above the own goal.</summary>
    public static void ForLineup(Sketch g)
    {
        var ground = Box(0, 0, 660, 616, 18);
        var pitch = new PitchPainter(
            g,
            (along, across) =>
            {
                float scale = 1 / (1 + (along + HalfLength) / 420);
                return new(330 + across * 9.3f * scale, 592 - (1 - scale) * 2830);
            }
        );
        g.Fill(ground, Down(0, 616, "#115C3C", "#1F8F52"));
        g.Inside(ground, () => pitch.Stripes("#FFFFFF10", reach: 60));
        g.Fill(ground, Radial(330, 330, 470, "#9CFFC024", "#0A3A2A10", "#04141EA0"));
        pitch.Markings("#FFFFFF66", 2.2f);
    }

    /// <summary>Upright, with only as much detail as a formation card shows.</summary>
    public static void Small(Sketch g)
    {
        var ground = Box(0, 0, 150, 170, 9);
        var pitch = new PitchPainter(g, (along, across) => new(75 + across * 2.04f, 85 - along * 1.5f));
        g.Fill(ground, Down(0, 170, "#14683E", "#1C8450"));
        g.Inside(ground, () => pitch.Stripes("#FFFFFF0E", reach: 40));
        pitch.Markings("#FFFFFF48", 1);
    }

    public static void Hero(Sketch g)
    {
        var ground = Box(0, 0, 756, 300, 0, 17);
        g.Fill(ground, Down(0, 300, "#17624400", "#176244A0", "#14683E"));
        g.Inside(
            ground,
            () =>
            {
                var pitch = FromTheStand(g, 378, 120, 296, 8.4f);
                pitch.Stripes(Down(120, 300, "#FFFFFF00", "#FFFFFF0C"), reach: HalfWidth);
                pitch.Markings("#FFFFFF30", 2.6f);
            }
        );
    }

    /// <summary>The view from the main stand, between the heights of the far and the near touchline.</summary>
    public static PitchPainter FromTheStand(Sketch g, float centre, float far, float near, float unitsPerMetre) =>
        new(
            g,
            (along, across) =>
            {
                const float farScale = 0.6f;
                // Perspective needs the reciprocal of the scale interpolated, not the scale
                // itself. The near touchline gets 1, the far one 0.6 and the centre 1 / 1.333 =
                // 0.75, so the centre spot lies 0.625 of the way from near to far, not halfway.
                float scale = 1 / float.Lerp(1, 1 / farScale, (HalfWidth - across) / (2 * HalfWidth));
                return new(centre + along * unitsPerMetre * scale, float.Lerp(near, far, (1 - scale) / (1 - farScale)));
            }
        );

    public void Stripes(Pigment pigment, float reach)
    {
        const float band = 7.5f;
        // Seven stripes start at -52.5, -37.5 and so on up to 37.5, with bare ground between them.
        // A reach above 34 carries them past the touchlines.
        for (float along = -HalfLength; along < HalfLength; along += band * 2)
            g.Fill(Area(along, -reach, along + band, reach), pigment);
    }

    public void Markings(Pigment pigment, float width)
    {
        var lines =
            Area(-HalfLength, -HalfWidth, HalfLength, HalfWidth)
            + Line([project(0, -HalfWidth), project(0, HalfWidth)])
            + Arc(0, 0, 9.15f, 0, 360)
            + Arc(0, 0, 0.2f, 0, 360);
        // The sign lets one description serve both ends: minus end points into the pitch, plus end
        // out of it, where the goal lies.
        foreach (int end in (int[])[-1, 1])
        {
            float goal = end * HalfLength;
            // Only the part of the penalty circle outside the box is drawn. The edge of the box is
            // 16.5 - 11 = 5.5 metres from the spot, and 5.5 / 9.15 is the cosine of 53 degrees,
            // hence 37 to 143.
            lines +=
                Area(goal, -20.15f, goal - end * 16.5f, 20.15f)
                + Area(goal, -9.15f, goal - end * 5.5f, 9.15f)
                + Area(goal, -3.66f, goal + end * 1.8f, 3.66f)
                + Arc(goal - end * 11, 0, 0.2f, 0, 360)
                + Arc(goal - end * 11, 0, 9.15f, -end * 37, -end * 143)
                + Arc(goal, -HalfWidth, 1.6f, 180, 180 + end * 90)
                + Arc(goal, HalfWidth, 1.6f, 0, -end * 90);
        }
        g.Stroke(lines, pigment, width);
    }

    string Area(float x1, float y1, float x2, float y2) =>
        Line([project(x1, y1), project(x2, y1), project(x2, y2), project(x1, y2)]) + "Z";

    /// <summary>
    /// Samples 49 points, both ends included, and projects them one by one, because a circle in
    /// metres need not be a circle in the picture. The angles may run backwards.
    /// </summary>
    string Arc(float x, float y, float radius, float from, float to) =>
        Line(
            Enumerable
                .Range(0, 49)
                .Select(i => Around(x, y, radius, float.Lerp(from, to, i / 48f)))
                .Select(p => project(p.X, p.Y))
        );
}
