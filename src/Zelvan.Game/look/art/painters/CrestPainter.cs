/*
 * Paints the crests of clubs and clans, and emblems assembled from chosen layers. Club and Clan
 * turn one id into a shape, a division, a symbol and a pair of colours through Entry, then pass
 * them to Paint, which lays the shield with Field and the symbol over it. Design takes its layers
 * and colours separately and does not use Field. An id means a place in these lists, so inserting,
 * removing or reordering entries changes the crests that existing ids give, and a new length also
 * changes where they wrap.
 */
using static Zelvan.Game.Figures;
using static Zelvan.Game.Pigment;

namespace Zelvan.Game;

/// <summary>Club crests and the layers of clan emblems, in a square of 128.</summary>
static class CrestPainter
{
    /// <summary>Each holds the circle of radius 40 about (64, 62), where symbols and emblem patterns go.</summary>
    public static readonly string[] Shapes =
    [
        Mirrored("M64 3 C48 10 30 15 12 17 L12 60 C12 92 34 114 64 125"),
        Circle(64, 63, 59),
        Mirrored("M64 6 L22 6 Q14 6 14 14 L14 76 C14 102 42 112 64 125"),
        Polygon(64, 63, 61, 6),
        Mirrored("M64 3 C54 12 38 13 26 7 L9 25 C19 38 17 50 14 68 C11 98 40 116 64 125"),
        Mirrored("M64 5 L30 5 L13 20 L13 92 L64 125"),
        Star(64, 63, 61, 0.88f, 12),
        Mirrored("M64 3 C40 3 14 14 14 44 L14 104 Q40 108 64 125"),
    ];

    /// <summary>
    /// Club reads this list for ids up to Crests.Count, Clan with an offset of 24, and Design by an
    /// index from 0. Entries must differ from one another, because ClanParts finds an index by
    /// searching for the name.
    /// </summary>
    public static readonly string[] Symbols =
    [
        "icon:lion",
        "icon:big-wave",
        "icon:eagle-emblem",
        "icon:wolf-head",
        "icon:flame",
        "icon:round-star",
        "icon:lightning-trio",
        "icon:bear-head",
        "icon:anchor",
        "icon:horse-head",
        "icon:sun",
        "icon:dragon-head",
        "icon:crown",
        "icon:tiger-head",
        "icon:peaks",
        "icon:shark-fin",
        "icon:castle",
        "icon:crossed-swords",
        "icon:scorpion",
        "icon:condor-emblem",
        "icon:charging-bull",
        "icon:stag-head",
        "icon:bow-arrow",
        "icon:ram-profile",
        "icon:soccer-ball",
        "icon:snake",
        "icon:owl",
        "icon:fox-head",
        "icon:elephant",
        "icon:rhinoceros-horn",
        "icon:gorilla",
        "icon:trident",
        "icon:spartan-helmet",
        "icon:oak",
        "icon:palm-tree",
        "icon:falcon-moon",
        "icon:griffin-symbol",
        "icon:pegasus",
        "icon:boar-tusks",
        "icon:bat",
        "icon:bee",
        "icon:dolphin",
        "icon:octopus",
        "icon:sailboat",
        "icon:lighthouse",
        "icon:rocket",
        "icon:comet-spark",
        "icon:tornado",
        "icon:gears",
        "icon:anvil",
        "icon:wheat",
        "icon:lotus",
        "icon:rose",
        "icon:fleur-de-lys",
        "icon:cut-diamond",
        "icon:torch",
        "icon:fist",
        "icon:winged-sword",
        "icon:camel-head",
        "icon:rooster",
    ];

    /// <summary>The symbols of the crests that only computer clubs wear, none of them on a crest a player can own.</summary>
    public static readonly string[] ComputerSymbols =
    [
        "icon:kraken-tentacle",
        "icon:wyvern",
        "icon:unicorn",
        "icon:hydra",
        "icon:crab",
        "icon:turtle-shell",
        "icon:spider-web",
        "icon:frog",
        "icon:butterfly",
        "icon:swallow",
        "icon:parrot-head",
        "icon:wasp-sting",
        "icon:beetle-shell",
        "icon:ant",
        "icon:hedgehog",
        "icon:raccoon-head",
        "icon:squirrel",
        "icon:buffalo-head",
        "icon:cobra",
        "icon:volcano",
        "icon:iceberg",
        "icon:snowflake-1",
        "icon:cactus",
        "icon:mushroom-gills",
        "icon:pine-tree",
        "icon:maple-leaf",
        "icon:clover",
        "icon:acorn",
        "icon:grapes",
        "icon:feather",
        "icon:hammer-drop",
        "icon:battle-axe",
        "icon:shield",
        "icon:viking-helmet",
        "icon:knight-banner",
        "icon:ship-wheel",
        "icon:compass",
        "icon:hourglass",
        "icon:key",
        "icon:lantern-flame",
        "icon:crystal-growth",
        "icon:planet-core",
        "icon:moon",
        "icon:heart-wings",
        "icon:harp",
        "icon:drum",
        "icon:windmill",
        "icon:bridge",
    ];

    /// <summary>
    /// The symbols of the catalogue clubs' badges, in the catalogue's order: a card's club is none that a player or a
    /// computer club wears.
    /// </summary>
    public static readonly string[] CatalogueSymbols =
    [
        "icon:mountaintop",
        "icon:wave-crest",
        "icon:eagle-head",
        "icon:wolf-howl",
        "icon:fire-bowl",
        "icon:falling-star",
        "icon:lightning-branches",
        "icon:bear-face",
        "icon:waves",
        "icon:horseshoe",
        "icon:sun-cloud",
        "icon:double-dragon",
        "icon:crenel-crown",
        "icon:tiger",
        "icon:mountains",
        "icon:shark-jaws",
        "icon:guarded-tower",
        "icon:broadsword",
        "icon:scorpion-tail",
        "icon:fluffy-wing",
        "icon:bull",
        "icon:deer-head",
        "icon:archer",
        "icon:goat",
    ];

    /// <summary>
    /// Drawn wholly in white, because Design lays them through Tinted in the colour chosen. Those
    /// that would spread over the whole square are clipped to a circle of radius 41.
    /// </summary>
    public static readonly Action<Sketch>[] EmblemPatterns =
    [
        g => g.Disc(64, 62, 39, Color.White),
        g => g.Stroke(Circle(64, 62, 38), Color.White, 5),
        g => g.Inside(Circle(64, 62, 41), () => g.Fill(Rays(64, 62, 60, 12), Color.White)),
        g => g.Plump(Polygon(64, 62, 40, 4), Color.White, 2),
        g => g.Fill(Star(64, 62, 43, 0.76f, 8), Color.White),
        g => g.Inside(Circle(64, 62, 41), () => g.Stroke("M36 0V128M64 0V128M92 0V128", Color.White, 15)),
        g => g.Inside(Circle(64, 62, 41), () => g.Fill("M64 0H128V62H0V128H64Z", Color.White)),
        g =>
            g.Inside(
                Circle(64, 62, 41),
                () => g.Stroke("M10 68L64 32L118 68M10 96L64 60L118 96M10 124L64 88L118 124", Color.White, 12)
            ),
    ];

    /// <summary>
    /// Main fills the shield and Second colours the symbol, so the two need contrast. Second also
    /// makes the rim, unless Paint finds it too dark. The 17 pairs, 8 shapes and 7 divisions have
    /// no common factor, so a club's combination of the three returns only after 17 × 8 × 7 = 952
    /// ids.
    /// </summary>
    static readonly (string Main, string Second)[] Liveries =
    [
        ("#D7263D", "#FFFFFF"),
        ("#1E88E5", "#FFFFFF"),
        ("#7B3FD4", "#FFFFFF"),
        ("#4A6270", "#FFFFFF"),
        ("#F57C00", "#FFFFFF"),
        ("#1B3A8C", "#FFD95A"),
        ("#FFC82E", "#1D2233"),
        ("#13904F", "#FFFFFF"),
        ("#0E9AA7", "#FFFFFF"),
        ("#8C1C3A", "#FFD98A"),
        ("#C62828", "#FFD95A"),
        ("#262B3D", "#FF6B57"),
        ("#5226A5", "#FFD95A"),
        ("#0B6B43", "#FFD95A"),
        ("#F1F4FB", "#1B4FB5"),
        ("#58B8F2", "#12285C"),
        ("#E0408A", "#FFFFFF"),
    ];

    /// <summary>
    /// The areas of the shield that Field paints in a darker tone of the main colour. They may
    /// overrun the shape, since Field clips them to it.
    /// </summary>
    static readonly string[] Divisions =
    [
        "M64 0H128V128H64Z",
        "M18 0h18v128h-18ZM55 0h18v128h-18ZM92 0h18v128h-18Z",
        "M128 0V128H0Z",
        Rays(64, 62, 100, 10),
        "M64 0H128V62H0V128H64Z",
        "M0 96L64 56L128 96V128H0Z",
        "M0 24h128v18H0ZM0 60h128v18H0ZM0 96h128v18H0Z",
    ];

    /// <summary>The entry for an id counted from 1; ids outside the list wrap round.</summary>
    public static T Entry<T>(T[] list, int id) => list[(int)(((id - 1L) % list.Length + list.Length) % list.Length)];

    public static (Color Main, Color Second) Colors(int id)
    {
        var (main, second) = Entry(Liveries, id);
        return (Color.Hex(main), Color.Hex(second));
    }

    /// <summary>
    /// Ids run through three ranges: first Symbols, then ComputerSymbols, then CatalogueSymbols.
    /// The highest range is tested first, because its ids also exceed Crests.Count. Subtracting the
    /// ranges before it makes each list start at 1 again, so the id Crests.Count + 1 gets the first
    /// computer symbol. Shape, division and colours use the id as it is.
    /// </summary>
    public static void Club(Sketch g, int id) =>
        Paint(
            g,
            Entry(Shapes, id),
            Entry(Divisions, id),
            id switch
            {
                > Crests.Count + Crests.ComputerCount => Entry(
                    CatalogueSymbols,
                    id - Crests.Count - Crests.ComputerCount
                ),
                > Crests.Count => Entry(ComputerSymbols, id - Crests.Count),
                _ => Entry(Symbols, id),
            },
            Colors(id)
        );

    /// <summary>
    /// The offsets keep a clan from looking like the club of the same id. Clan 1 takes shape 3,
    /// division 4, symbol 25, the soccer ball, and livery 6. Steps of 3 still reach all 8 shapes,
    /// as 3 and 8 share no factor. ClanParts repeats these sums, so change both together.
    /// </summary>
    public static void Clan(Sketch g, int id) =>
        Paint(g, Entry(Shapes, id * 3), Entry(Divisions, id + 3), Entry(Symbols, id + 24), Colors(id + 5));

    /// <summary>The lists' indices of a clan logo's shape and symbol, and its colours, as <see cref="Clan"/> picks them.</summary>
    public static (int Shape, int Symbol, Color Main, Color Second) ClanParts(int id)
    {
        // Finds the picked entry again to learn its index from 0, the way Design counts: clan 1
        // gives shape 2 and symbol 24. The search returns the first match, so it relies on entries
        // being unique.
        int Index<T>(T[] list, int entry) => Array.IndexOf(list, Entry(list, entry));
        var (main, second) = Colors(id + 5);
        return (Index(Shapes, id * 3), Index(Symbols, id + 24), main, second);
    }

    /// <summary>
    /// A designed emblem, laid as the designer previews it: the tinted shape, the pattern within it and the symbol on
    /// top. Ids count from 0 and wrap round.
    /// </summary>
    public static void Design(
        Sketch g,
        (int Shape, int Pattern, int Symbol) layers,
        (Color Shape, Color Pattern, Color Symbol) colors
    )
    {
        // The layers count from 0 and Entry from 1, hence the 1 added here and for the pattern and
        // symbol below.
        var shape = Entry(Shapes, layers.Shape + 1);
        g.Plump(shape, colors.Shape.Darken(0.3f), 1.5f);
        // The smaller copy lets the darker shape beneath show as a rim.
        g.Scaled(
            64,
            63,
            0.91f,
            0.92f,
            () => g.Fill(shape, Down(0, 128, colors.Shape, colors.Shape, colors.Shape.Darken(0.15f)))
        );
        g.Scaled(
            64,
            64,
            0.82f,
            0.82f,
            () => g.Tinted(colors.Pattern, () => Entry(EmblemPatterns, layers.Pattern + 1)(g))
        );
        var symbol = Entry(Symbols, layers.Symbol + 1);
        // The same symbol in translucent black, 1.5 lower, serves as a shadow and has to come
        // first.
        g.Put(symbol, 64, 64, 38, "#00000060");
        g.Put(symbol, 64, 62.5f, 38, colors.Symbol);
    }

    public static void Unknown(Sketch g)
    {
        Field(g, Shapes[0], Divisions[0], Color.Hex("#3B4769"), Color.Hex("#7F8DB5"));
        g.Text("?", 64, 62, 66, "#9FB0D8");
    }

    /// <summary>
    /// Draws a shield and its symbol for both Club and Clan, so a change here alters both.
    /// </summary>
    static void Paint(Sketch g, string shape, string division, string symbol, (Color Main, Color Second) colors)
    {
        // A second colour with an HSV value under 0.75 would make a dim rim, so a much lightened
        // main colour takes its place. With #1D2233 the value is 0x33 / 255 = 0.2 and the rim
        // comes from the main colour; #FFD95A has a value of 1 and is used itself. The symbol
        // keeps the second colour either way.
        Field(
            g,
            shape,
            division,
            colors.Main,
            colors.Second.ToHsv().Value < 0.75f ? colors.Main.Lighten(0.75f) : colors.Second
        );
        g.Put(symbol, 64, 64, 66, "#00000040");
        g.Put(symbol, 64, 61.5f, 66, colors.Second);
    }

    /// <summary>
    /// Lays the rim at full size, then the face shrunk to about nine tenths over it, so that the
    /// rim stays visible all round.
    /// </summary>
    static void Field(Sketch g, string shape, string division, Color main, Color rim)
    {
        g.Plump(shape, Down(0, 128, rim, rim, rim.Darken(0.22f)), 1.5f);
        g.Scaled(
            64,
            63,
            0.905f,
            0.915f,
            () =>
            {
                g.Fill(shape, main);
                g.Inside(
                    shape,
                    () =>
                    {
                        // The order matters: the division goes on the plain colour, the gradient
                        // then lights the top and darkens the foot of both, and the stroke comes
                        // last. Clipping leaves only the inner 2 units of the stroke, as a shadow
                        // along the rim.
                        g.Fill(division, main.Darken(0.19f));
                        g.Fill(shape, Down(0, 128, "#FFFFFF30", "#80808000", "#00001438"));
                        g.Stroke(shape, "#00000038", 4);
                    }
                );
            }
        );
    }
}
