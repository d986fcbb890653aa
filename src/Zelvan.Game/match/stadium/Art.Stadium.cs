/*
 * Hands painters to Once, keyed by whatever tells one picture from the next, such as a radius, two
 * colours or a number, with null where there is just one picture.
 */
namespace Zelvan.Game;

// The stadium's textures. Each is painted at one pixel a unit and stretched from there.
partial class Art
{
    internal static Sprite Smudge =>
        Once(
            null,
            new(32),
            g => g.Disc(16, 16, 16, Pigment.Radial(16, 16, 15.5f, "#FFF", "#FFFE", "#FFF8", "#FFF0")),
            maxScale: 1
        );

    internal static Sprite Halo => Once(null, new(64), g => g.Glow(32, 32, 31, Color.White), maxScale: 1);

    internal static Sprite Grass => Once(null, StadiumPainter.GrassSize, StadiumPainter.Grass, maxScale: 1);

    /// <summary>
    /// One unit stays clear on each side, which Brush.NibFor allows for: radius 4 gives a size of
    /// 10 around a box of 8. At a radius of 1 or less the corners are square.
    /// </summary>
    internal static Sprite Nib(float radius) =>
        Once(
            radius,
            new(radius * 2 + 2),
            g => g.Box(1, 1, radius * 2, radius * 2, Color.White, radius > 1 ? radius : 0),
            maxScale: 1
        );

    internal static Sprite Fans(Color main, Color second) =>
        Once((main, second), StadiumPainter.FansSize, g => StadiumPainter.Fans(g, main, second), maxScale: 1);

    internal static Sprite Board(int index) =>
        Once(index, StadiumPainter.BoardSize, g => StadiumPainter.Board(g, index), maxScale: 1);

    internal static Sprite ShirtNumber(int number) =>
        Once(number, new(18), g => g.Text($"{number}", 9, 9, 18, Color.White, maxWidth: 16), maxScale: 1);
}
