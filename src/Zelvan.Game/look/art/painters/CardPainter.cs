/*
 * Paints card faces and backs, and the small round pictures and badges that go with them. Colors
 * gives the palette of a rarity and Trim the colour of its border; Face and Round lay the
 * engraving for the type over that palette, clipped to their outline, and add the border last.
 * Metal and Colors also serve the other painters, so a change to either shows beyond the cards.
 */
using static Zelvan.Game.Figures;
using static Zelvan.Game.Pigment;

namespace Zelvan.Game;

/// <summary>Card faces. The rarity gives the colours; the better the type, the richer the engraving.</summary>
static class CardPainter
{
    public const float Width = 160;
    public const float Height = 236;
    /// <summary>
    /// The dark plate in the lower part of a face starts here; the engraving shows above it.
    /// </summary>
    const float PlateTop = 139;

    /// <summary>
    /// Inset by 1.5, half the width of the border stroke, so that the outer edge of the border
    /// falls exactly on the edge of the 160 by 236 picture.
    /// </summary>
    public static readonly string Shape = Box(1.5f, 1.5f, Width - 3, Height - 3, 15, 42);

    static readonly Color Gold = Color.Hex("#FFD95A");

    /// <summary>
    /// Bronze has no case of its own and takes the last one, as does any value not named.
    /// </summary>
    public static (Color Light, Color Dark, Color Ink) Colors(PlayerRarity rarity)
    {
        var (light, dark, ink) = rarity switch
        {
            PlayerRarity.Silver => ("#E2E8F2", "#8794AB", "#1A2238"),
            PlayerRarity.Gold => ("#FFE27A", "#D8951A", "#3A2400"),
            PlayerRarity.Ultra => ("#55E0E8", "#14689E", "#FFFFFF"),
            PlayerRarity.Elite => ("#B57BFF", "#4B1FA8", "#FFFFFF"),
            PlayerRarity.SuperElite => ("#FF6F91", "#9B123F", "#FFFFFF"),
            PlayerRarity.Legendary => ("#3A3F55", "#0B0D16", "#FFD95A"),
            _ => ("#C98A55", "#6E4322", "#FFFFFF"),
        };
        return (Color.Hex(light), Color.Hex(dark), Color.Hex(ink));
    }

    public static void Face(Sketch g, PlayerRarity rarity, PlayerType type)
    {
        var (light, dark, ink) = Colors(rarity);
        var trim = Trim(rarity);
        // Where the ink is white, the gradient starts 15% of the way to the dark colour, which
        // gives white more contrast; the other rarities start at the light colour itself.
        g.Fill(Shape, Linear(30, 0, 110, 190, ink == Color.White ? Color.Lerp(light, dark, 0.15f) : light, dark));
        g.Inside(
            Shape,
            () =>
            {
                Engrave(g, rarity, type);
                g.Glow(96, 78, 80, trim.Lighten(0.4f).WithAlpha(0.5f));
                // Compares by the order of the enum, so a rarity inserted into PlayerRarity gains
                // or lacks the sparkles by its place.
                if (rarity >= PlayerRarity.Ultra)
                    g.Fill(Sparkle(143, 22, 8) + Sparkle(130, 12, 4) + Sparkle(147, 96, 5), trim.Lighten(0.7f));
                // The box is as high as the whole card and so runs on to y = 375; the clip cuts it
                // at the foot. The gradient is set by position on the card, from 139 to 236, not
                // by the size of the box.
                g.Box(0, PlateTop, Width, Height, Down(PlateTop, Height, dark.Darken(0.6f), dark.Darken(0.8f)));
                g.Box(0, PlateTop, Width, 1.5f, Across(0, Width, trim.WithAlpha(0.2f), trim, trim.WithAlpha(0.2f)));
                g.Stroke(Shape, "#00000030", 8);
            }
        );
        // Painted outside the clip, which would otherwise cut away the outer half of the border.
        g.Stroke(Shape, Metal(trim, Width, Height), 3);
        // The number of the type is the number of stars, centred on x = 80: three stand at 69, 80
        // and 91, and a type of 0 has none.
        for (int star = 0; star < (int)type; star++)
            g.Fill(Star(80 + (star - ((int)type - 1) / 2f) * 11, 226, 4.4f), trim);
    }

    public static void Round(Sketch g, PlayerRarity rarity, PlayerType type)
    {
        var (light, dark, _) = Colors(rarity);
        var disc = Circle(48, 48, 45);
        g.Fill(disc, Linear(24, 0, 70, 96, light, dark));
        // Scaled by 0.62 and moved 10 to the left, the engraving's centre (96, 84) comes to about
        // (49.5, 52), close to the middle of the disc.
        g.Inside(disc, () => g.Place(-10, 0, 0.62f, 0, () => Engrave(g, rarity, type)));
        g.Stroke(Circle(48, 48, 43), "#00000038", 4);
        g.Stroke(disc, Metal(Trim(rarity), 96, 96), 4.5f);
    }

    public static void Back(Sketch g)
    {
        g.Fill(Shape, Radial(80, 110, 150, "#2F54B0", "#101B42"));
        g.Inside(Shape, () => g.Fill(Rays(80, 114, 200, 16), "#FFFFFF0E"));
        g.Stroke(Box(11, 11, Width - 22, Height - 22, 8, 34), Gold.WithAlpha(0.45f), 1.5f);
        g.Plump(Star(80, 114, 50, 0.77f, 8), Metal(Gold, Width, Height), 1);
        g.Disc(80, 114, 33, "#101B42");
        g.Put(Art.Ball, 80, 114, 60);
        g.Stroke(Shape, Metal(Gold, Width, Height), 3);
    }

    /// <summary>A small sign for trading cards in for one of this rarity.</summary>
    public static void Exchange(Sketch g, PlayerRarity rarity)
    {
        g.Put(Art.Card(rarity), 32, 32, 42);
        g.Put("icon:cycle", 32, 21, 26, Colors(rarity).Ink);
    }

    public static void RatingBadge(Sketch g, PlayerRarity rarity)
    {
        var (light, dark, _) = Colors(rarity);
        g.Plump(Polygon(32, 32, 28, 6), Trim(rarity).Lighten(0.3f), 3.5f);
        g.Plump(Polygon(32, 32, 26, 6), Down(4, 60, light, dark), 2.5f);
    }

    public static void TypeBadge(Sketch g, PlayerType type)
    {
        var color = Color.Hex(
            type switch
            {
                PlayerType.PRO => "#FFD95A",
                PlayerType.SEM => "#6CC4FF",
                _ => "#B9C4DC",
            }
        );
        g.Disc(32, 32, 31, Metal(color, 64, 64));
        g.Disc(32, 32, 26.5f, "#111A38");
        // Unlike the stars on a face, a type of 0 still gets one mark.
        int count = Math.Max(1, (int)type);
        for (int i = 0; i < count; i++)
            g.Stroke($"M19 {37 + (i - (count - 1) / 2f) * 11}l13 -10l13 10", color, 5.5f);
    }

    /// <summary>Bands of light and shade across a picture of the given size.</summary>
    public static Pigment Metal(Color color, float width, float height) =>
        Linear(
            0,
            0,
            width,
            height,
            color.Lighten(0.65f),
            color,
            color.Darken(0.22f),
            color.Lighten(0.35f),
            color.Darken(0.15f)
        );

    /// <summary>
    /// Legendary's light colour is a dark slate that would be lost as a border, so gold stands in
    /// for it.
    /// </summary>
    static Color Trim(PlayerRarity rarity) => rarity == PlayerRarity.Legendary ? Gold : Colors(rarity).Light;

    /// <summary>
    /// The rays and bands run past the edges of the card, so call this only within a clip, as Face
    /// and Round do.
    /// </summary>
    static void Engrave(Sketch g, PlayerRarity rarity, PlayerType type)
    {
        var shine = rarity == PlayerRarity.Legendary ? Gold.WithAlpha(0.16f) : Color.White.WithAlpha(0.17f);
        switch (type)
        {
            case PlayerType.PRO:
                g.Fill(Rays(96, 84, 200, 14), shine);
                g.Stroke(Star(96, 84, 74, 0.77f, 8), shine, 2.5f);
                break;
            case PlayerType.SEM:
                g.Fill("M160 0H104L160 70ZM160 70L70 160H160ZM0 100L60 160H0Z", shine);
                g.Fill("M60 0H160V24L24 160H0V150Z", shine.WithAlpha(0.1f));
                g.Stroke("M104 0L160 70L70 160M60 0L0 150", shine, 1.5f);
                break;
            default:
                g.Fill("M112 0H146L76 160H42ZM153 0H161L91 160H83Z", shine);
                break;
        }
    }
}
