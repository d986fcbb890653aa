/*
 * Draws small signs from a few shared shapes. Currency maps a type to a drawing made here, to
 * finished artwork or, failing both, to the emoji named by EmojiOf; bolts and chips differ only in
 * colour and symbol. Pile heaps up copies of a given sprite and is laid out about x = 80 instead
 * of within 64. Depth often comes from painting a shape twice, the darker copy first and a little
 * lower or larger, so the order of calls matters.
 */
using static Zelvan.Game.Figures;
using static Zelvan.Game.Pigment;

namespace Zelvan.Game;

/// <summary>Currencies and other small signs, in a square of 64.</summary>
static class TokenPainter
{
    /// <summary>
    /// Number of pieces for sizes 1 to 6. None may exceed the 13 places in Heap, or taking the
    /// slice in Pile would throw.
    /// </summary>
    static readonly int[] HeapSizes = [1, 3, 5, 8, 10, 13];

    // Where the pieces of a heap lie, front to back; a heap uses as many as it needs.
    static readonly Vector2[] Heap =
    [
        new(0, 0),
        new(-27, -4),
        new(27, -4),
        new(-14, -26),
        new(15, -27),
        new(-51, -3),
        new(51, -3),
        new(0, -50),
        new(-39, -27),
        new(40, -28),
        new(-26, -49),
        new(27, -50),
        new(0, -70),
    ];

    public static void Currency(Sketch g, CurrencyType type)
    {
        switch (type)
        {
            case CurrencyType.Coin:
                Coin(g);
                break;
            case CurrencyType.Energy:
                Bolt(g, "#FFE45A", "#FF8A1E");
                break;
            case CurrencyType.ClanEnergy:
                Bolt(g, "#7CF5FF", "#2B7FE8");
                break;
            case CurrencyType.BetEnergy:
                Bolt(g, "#F0A6FF", "#8447E8");
                break;
            case CurrencyType.Ball:
                Ball(g);
                break;
            case CurrencyType.Card:
                g.Put(Art.CardBack, 25, 32, 34, turn: -14);
                g.Put(Art.CardBack, 39, 33, 35, turn: 10);
                break;
            case CurrencyType.Cup:
                g.Put(Art.Cup(1, 1), 32, 31, 66);
                break;
            case CurrencyType.CoachPoint:
                Chip(g, "#2FB56F", "icon:whistle");
                break;
            case CurrencyType.SeasonScore:
                Chip(g, "#E0386A", "icon:laurels");
                break;
            case CurrencyType.PlayToken:
                Chip(g, "#F08A1C", "icon:soccer-kick");
                break;
            // The higher-or-lower game's ticket: a card in play, apart from the lottery's paper tickets.
            case CurrencyType.Ticket:
                Chip(g, "#2A9FD8", "icon:card-play");
                break;
            case CurrencyType.Possession:
                Chip(g, "#12A9BC", "icon:soccer-ball");
                break;
            case CurrencyType.Post or CurrencyType.Position:
                Chip(g, "#2B7FE8", "icon:soccer-field");
                break;
            // Types without a case above end up here, and those that EmojiOf does not list either
            // become a wrapped gift.
            default:
                g.Put(EmojiOf(type), 32, 32, 66);
                break;
        }
    }

    public static void Pile(Sketch g, Sprite piece, int size)
    {
        // Sizes out of range are clamped: 0 gives 1 piece and 9 gives 13.
        int count = HeapSizes[Math.Clamp(size, 1, HeapSizes.Length) - 1];
        float scale = count switch
        {
            1 => 1.7f,
            3 => 1.35f,
            5 => 1.2f,
            _ => 1,
        };
        // The highest place serves to centre the heap about y = 65. With 5 pieces it is -27 and
        // the scale 1.2, so the origin moves to 65 + 16.2 = 81.2 and the top piece lies at 48.8.
        float top = Heap[..count].Min(place => place.Y);
        g.Glow(80, 64, 64, Color.White.WithAlpha(0.25f));
        g.Place(
            80,
            65 - top * scale / 2,
            scale,
            0,
            () =>
            {
                // Painted from the highest to the lowest, so that the front pieces overlap those
                // behind. The order of Heap itself only decides which places are taken first.
                foreach (var place in Heap[..count].OrderBy(place => place.Y))
                {
                    // The dark copy, 1 larger and 2 lower, is the piece's shadow and needs the
                    // same tilt. Pieces lean outwards with their distance from the middle: x = -27
                    // gives -9.45 degrees.
                    g.Put(piece, place.X, place.Y + 2, 51, "#00001450", place.X * 0.35f);
                    g.Put(piece, place.X, place.Y, 50, turn: place.X * 0.35f);
                }
            }
        );
        g.Fill(Sparkle(126, 26, 4 + size) + Sparkle(30, 36, 2 + size), Color.White);
    }

    public static void Chip(Sketch g, string code, string symbol)
    {
        var color = Color.Hex(code);
        // Lying 2.5 lower than the face, this disc shows at the bottom as the thickness of the
        // chip. The rim then runs from light to the colour and the centre from the colour to dark,
        // which makes the centre look sunken.
        g.Disc(32, 33.5f, 29, color.Darken(0.45f));
        g.Disc(32, 31, 29, Down(2, 60, color.Lighten(0.6f), color));
        g.Disc(32, 31, 24, Down(7, 55, color, color.Darken(0.35f)));
        g.Put(symbol, 32, 31, 35);
    }

    public static void Ball(Sketch g)
    {
        var ball = Circle(32, 32, 30);
        g.Fill(ball, Color.White);
        g.Inside(
            ball,
            () =>
            {
                g.Plump(Polygon(32, 32, 10.5f, 5), "#1D2440", 0.6f);
                // One seam and one patch are drawn pointing up from the origin and repeated at
                // five turns of 72 degrees, to match the corners of the pentagon. The patches
                // reach 33 out, past the radius of 30, and are trimmed by the clip.
                for (int turn = 0; turn < 360; turn += 72)
                    g.Place(
                        32,
                        32,
                        1,
                        turn,
                        () =>
                        {
                            g.Stroke("M0 -10V-21M9 -26L22 -16.5", "#1D2440", 1.3f);
                            g.Plump("M0 -20.5L9.5 -26L7 -33H-7L-9.5 -26Z", "#1D2440", 0.5f);
                        }
                    );
                g.Fill(ball, Radial(24, 21, 46, "#FFFFFF38", "#FFFFFF00", "#1B2B5580"));
            }
        );
    }

    public static void MoraleFace(Sketch g, int morale, Color color)
    {
        const string ink = "#20182A";
        g.Disc(32, 32, 31, color.Darken(0.35f));
        g.Disc(32, 31, 28.5f, Down(2, 60, color.Lighten(0.35f), color));
        g.BothSides(
            32,
            () =>
            {
                if (morale >= 5)
                    g.Stroke("M16 27Q21.5 18 27 27", ink, 4);
                else
                    g.Oval(22, 26, 3.6f, 4.8f, ink);
                if (morale <= 1)
                    g.Stroke("M14 20L25 15", ink, 3);
            }
        );
        // Below 5 the mouth is a single curve, flat at 3. A morale of 4 puts its ends at 40 and
        // the control point at 54, a smile; 2 gives 46 and 38, a frown.
        if (morale >= 5)
        {
            g.Plump("M17 36H47C45 55 19 55 17 36Z", ink, 1);
            g.Fill("M20 37.5H44L42 42H22Z", Color.White);
        }
        else
            g.Stroke(
                $"M20 {43 - (morale - 3) * 3}Q32 {43 + (morale - 3) * (morale > 3 ? 11 : 5)} 44 {43 - (morale - 3) * 3}",
                ink,
                4.2f
            );
    }

    public static void Trend(Sketch g, int direction)
    {
        // Apart from 0, direction is also the vertical scale: 1 keeps the arrow pointing up and -1
        // turns it over about y = 32. Other values would stretch it, so callers should keep to -1,
        // 0 and 1.
        if (direction == 0)
            g.Stroke("M14 24H50M14 41H50", "#FFD95A", 9);
        else
            g.Scaled(
                32,
                32,
                1,
                direction,
                () =>
                    g.Plump(
                        "M32 7L54 33H41V56H23V33H10Z",
                        direction > 0 ? Down(7, 56, "#3EE08A", "#17A95C") : Down(7, 56, "#FF7078", "#DB3545"),
                        3
                    )
            );
    }

    /// <summary>A small tactics board: long ball, passing game, wing play or counter-attack.</summary>
    public static void PlayStyle(Sketch g, int style)
    {
        g.Box(1, 1, 62, 62, Down(0, 64, "#22985A", "#146B3F"), 11);
        g.Stroke(Box(6, 6, 52, 52, 5) + "M22 6V15H42V6M22 58a10 10 0 0 1 20 0", "#FFFFFF50", 1.4f);
        // Styles other than 0, 1 and 2 take the last route. The circles lie over the starts of the
        // routes and are therefore filled after them; in style 2 one circle at x = 32 covers two
        // starts, at 28 and 36.
        var (route, players) = style switch
        {
            0 => ("M20 50Q14 22 44 16M37 12L45 16L40 23", Circle(20, 50, 4.5f)),
            1 => (
                "M18 50L45 41L20 30L40 16M32 15L41 15L39 24",
                Circle(18, 50, 4) + Circle(45, 41, 4) + Circle(20, 30, 4)
            ),
            2 => ("M28 50Q12 46 14 17M9 23L14 16L20 22M36 50Q52 46 50 17M55 23L50 16L44 22", Circle(32, 50, 4.5f)),
            _ => ("M19 28V42C19 55 41 55 41 42V15M34 22L41 14L48 22", Circle(19, 27, 4.5f)),
        };
        g.Stroke(route, "#FFD95A", 3.2f);
        g.Fill(players, Color.White);
    }

    static void Coin(Sketch g)
    {
        g.Disc(32, 34, 28, "#B8700E");
        g.Disc(32, 31, 28, Linear(14, 6, 50, 58, "#FFF0A0", "#FFCB38", "#F5A623"));
        g.Disc(32, 31, 21.5f, "#D98A12");
        g.Disc(32, 32, 20.5f, Down(10, 52, "#F5A623", "#FFC53D"));
        // The dark star lies 2 lower than the light one, and the edge left showing makes the star
        // look raised.
        g.Plump(Star(32, 33.5f, 13), "#C97C0E", 1.2f);
        g.Plump(Star(32, 31.5f, 13), "#FFF0A0", 1.2f);
    }

    static void Bolt(Sketch g, string light, string dark)
    {
        const string bolt = "M39 4L13 36H29L24 59L51 26H35Z";
        // The darker copy is plumped more than the next one, so it remains visible around it as an
        // outline.
        g.Plump(bolt, Color.Hex(dark).Darken(0.25f), 3.2f);
        g.Plump(bolt, Down(4, 60, light, dark), 1.2f);
        g.Stroke("M34 13L19 32", "#FFFFFFA0", 1.8f);
    }

    /// <summary>
    /// Currency asks only for types it has no drawing for. Called directly with one it does draw,
    /// such as Coin, this returns the gift.
    /// </summary>
    internal static string EmojiOf(CurrencyType type) =>
        type switch
        {
            CurrencyType.Rial => "emoji:money-bag",
            CurrencyType.Gem => "emoji:gem-stone",
            CurrencyType.Credit => "emoji:star",
            // The season's own medal, as its board and its clock show it.
            CurrencyType.SeasonPoint => "emoji:sports-medal",
            CurrencyType.TrainingPoint => "emoji:flexed-biceps",
            CurrencyType.LotteryTicket => "emoji:admission-tickets",
            CurrencyType.BetPoint => "emoji:bullseye",
            CurrencyType.Calory or CurrencyType.Calories => "emoji:fire",
            CurrencyType.Gloves => "emoji:gloves",
            _ => "emoji:wrapped-gift",
        };
}
