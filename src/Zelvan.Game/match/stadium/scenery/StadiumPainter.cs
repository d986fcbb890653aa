/*
 * Paints the pictures that dress the stadium: mottled turf, advertising boards and a sheet of
 * fans. Each method draws on the sketch it is handed and keeps nothing between calls. Turf and
 * fans seed their own random numbers afresh, so flecks and people fall in the same places each
 * time. The stands cut the fan sheet up by FanGroups and ask for one sprite per entry of Boards,
 * so a change of layout here must be matched there.
 */
using static Zelvan.Game.Pigment;

namespace Zelvan.Game;

static class StadiumPainter
{
    /// <summary>The sheet of fans has a column for each group of three: seated on top, on their feet below.</summary>
    public const int FanGroups = 12;

    public static readonly Vector2 GrassSize = new(112, 72);
    public static readonly Vector2 BoardSize = new(240, 32);
    public static readonly Vector2 FansSize = new(FanGroups * 54, 80);

    static readonly string[] Skins = ["#F3C6A0", "#E9B488", "#DDA272", "#C98C5C", "#8F5A38"];
    static readonly string[] Hairs = ["#1D1B22", "#2A1E1A", "#3D281B", "#5C3A21", "#8B8F9A"];
    static readonly string[] Coats = ["#28304A", "#59627A", "#C9CFDD", "#1B2033", "#3E5C8A", "#7A6852"];

    static readonly (string Key, string Icon, string Back, string Ink)[] Boards =
    [
        ("BoardName", "icon:soccer-ball", "#10235E", "#FFD95A"),
        ("BoardFairPlay", "icon:whistle", "#F1F4FB", "#1B4FB5"),
        ("BoardChampions", "icon:crown", "#C81E3A", "#FFFFFF"),
        ("BoardForAll", "icon:soccer-ball", "#1667D9", "#FFFFFF"),
        ("BoardTwelfthMan", "icon:round-star", "#FFC82E", "#1D2233"),
    ];

    public static int BoardCount => Boards.Length;

    /// <summary>Pale flecks, to be tinted.</summary>
    public static void Grass(Sketch g)
    {
        var random = new Random(1);
        g.Box(0, 0, GrassSize.X, GrassSize.Y, "#E6E6E6");
        for (int i = 0; i < 2600; i++)
        {
            var fleck = (i % 2 == 0 ? Color.White : Color.Hex("#BCC4BC")).WithAlpha(random.NextSingle() * 0.5f);
            // Flecks are 1 to 3 wide and may start 2 left of the sheet, so that its left edge is
            // mottled too.
            g.Box(random.Next(-2, (int)GrassSize.X), random.Next((int)GrassSize.Y), random.Next(1, 4), 1.3f, fleck);
        }
    }

    public static void Board(Sketch g, int index)
    {
        var (key, icon, back, ink) = Boards[index];
        var (width, height) = (BoardSize.X, BoardSize.Y);
        g.Box(0, 1, width, height - 2, "#060B1B");
        g.Box(1, 3, width - 2, height - 6, Down(0, height, Color.Hex(back).Lighten(0.12f), back));
        var words = Lettering.Of(Kit.Entry(key).ToString(), 20, FontWeight.Black);
        g.Put(words, width / 2, height / 2, words.Size.X, ink);
        // The icon sits 20 beyond the edge of the words: words 120 wide put it at 40 on a board of
        // 240. Longer words push it outwards, and past about 180 it runs off the board.
        g.BothSides(width / 2, () => g.Put(icon, (width - words.Size.X) / 2 - 20, height / 2, 19, ink));
    }

    public static void Fans(Sketch g, Color main, Color second)
    {
        var random = new Random(2);
        Color Any(string[] codes) => Color.Hex(codes[random.Next(codes.Length)]);

        for (int i = 0; i < FanGroups * 3; i++)
        {
            // Each group is 54 wide with its three fans near 11, 27 and 43, so fan 4, the middle
            // one of the second group, stands near 81.
            float x = i / 3 * 54 + 11 + i % 3 * 16 + random.Next(-1, 2);
            float y = 17 + random.Next(5);
            // Of ten fans about five wear the main colour, more or less darkened, one the second
            // colour and four an ordinary coat.
            var shirt = random.Next(10) switch
            {
                < 5 => main.Darken(random.NextSingle() * 0.3f),
                5 => second,
                _ => Any(Coats),
            };
            var (skin, hair) = (Any(Skins), Any(Hairs));
            Fan(y, 39);
            // Raised arms belong to the standing figure only. They and the scarf of the middle fan
            // are drawn before its body, which then covers the shoulders.
            g.Stroke($"M{x - 5} {y + 44}l-2.5 -12M{x + 5} {y + 44}l2.5 -12", skin, 2.6f);
            if (i % 3 == 1)
                g.Box(x - 9, y + 27, 18, 4.5f, i % 2 == 0 ? main : second);
            Fan(y + 38, 79);

            void Fan(float head, float foot)
            {
                g.Box(x - 7, head + 4, 14, foot - head - 4, Down(head + 6, foot, shirt, shirt.Darken(0.6f)), 4.5f);
                g.Disc(x, head - 0.8f, 4.3f, hair);
                g.Oval(x, head + 0.9f, 3.5f, 3.6f, skin);
            }
        }
    }
}
