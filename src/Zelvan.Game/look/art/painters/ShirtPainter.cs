/*
 * Builds a shirt in layers over one outline: base colour, pattern, then translucent shading that
 * lets both show through. The outline is also the clip, so patterns and shadows may overrun it. In
 * Kit a single crest number chooses the colours, the pattern and the badge, while Bot shades a
 * white shirt and adds its face afterwards, so that the shading does not dim it.
 */
using static Zelvan.Game.Figures;
using static Zelvan.Game.Pigment;

namespace Zelvan.Game;

/// <summary>The layers of a shirt, in a square of 128.</summary>
static class ShirtPainter
{
    public static readonly string Body = Mirrored(
        "M64 17 Q53 17 48 10 L28 17 Q22 19 19 25 L4 52 L23 63 L31 50 L30 116 Q46 121 64 121"
    );

    /// <summary>
    /// The number given to Pattern selects among these, so their order matters. Several run across
    /// the full 128 and rely on Pattern to cut them to Body.
    /// </summary>
    public static readonly string[] Patterns =
    [
        "M36 0h11v128H36ZM58.5 0h11v128h-11ZM81 0h11v128H81Z",
        "M0 30h128v13H0ZM0 56h128v13H0ZM0 82h128v13H0ZM0 108h128v13H0Z",
        "M64 0H128V128H64Z",
        "M84 0L108 14L34 128L12 112Z",
        "M0 0H38L31 50L26 70H0ZM128 0H90L97 50L102 70H128Z",
        "M20 22L64 46L108 22V40L64 64L20 40Z",
        "M64 0H128V66H0V128H64Z",
        "M50 0H78V128H50Z",
        "M0 0H128V40H0Z",
        "M20 50H39V128H20ZM89 50H108V128H89Z",
    ];

    public static void Pattern(Sketch g, int id, Color color) =>
        g.Inside(Body, () => g.Fill(CrestPainter.Entry(Patterns, id), color));

    public static void Shading(Sketch g) =>
        g.Inside(
            Body,
            () =>
            {
                g.Fill(Body, Linear(20, 10, 110, 120, "#FFFFFF28", "#80808000", "#00001440"));
                g.BothSides(
                    64,
                    () =>
                    {
                        g.Fill("M31 50L34 30Q34 70 38 120H28Z", "#00001424");
                        g.Stroke("M4 50L25 62", "#00001438", 7);
                    }
                );
                g.Stroke("M47 10Q52 22 64 22T81 10", "#00001450", 7);
                // Clipped to Body, this stroke shows only its inner half, 1.25 wide.
                g.Stroke(Body, "#00001440", 2.5f);
            }
        );

    public static void Bot(Sketch g)
    {
        g.Fill(Body, Color.White);
        Shading(g);
        g.Stroke("M64 52V42", "#55628A", 3);
        g.Disc(64, 41, 4, "#55628A");
        g.Box(43, 52, 42, 35, "#55628A", 9);
        g.BothSides(64, () => g.Disc(55, 66, 5, Color.White));
        g.Stroke("M56 78H72", Color.White, 3);
    }

    public static void Kit(Sketch g, int crest)
    {
        var (main, second) = CrestPainter.Colors(crest);
        g.Fill(Body, main);
        Pattern(g, crest, second);
        Shading(g);
        g.Put(Art.Crest(crest), 81, 42, 18);
    }
}
