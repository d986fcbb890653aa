namespace Zelvan.Game;

partial class Art
{
    public static int ShirtPatternCount => ShirtPainter.Patterns.Length;
    public static int EmblemShapeCount => CrestPainter.Shapes.Length;
    public static int EmblemPatternCount => CrestPainter.EmblemPatterns.Length;
    public static int EmblemSymbolCount => CrestPainter.Symbols.Length;

    public static Sprite NoCrest => Once(null, new(128), CrestPainter.Unknown);

    /// <summary>White; tint it, then lay a tinted pattern and the untinted <see cref="ShirtShading"/> over it.</summary>
    public static Sprite Shirt => Once(null, new(128), g => g.Fill(ShirtPainter.Body, Color.White));
    public static Sprite ShirtShading => Once(null, new(128), ShirtPainter.Shading);
    public static Sprite BotShirt => Once(null, new(128), ShirtPainter.Bot);

    /// <summary>Named by its id, which the logo lookups read back.</summary>
    public static Sprite Crest(int id) => Once(id, new(128), g => CrestPainter.Club(g, id), name: $"{id}");

    public static Sprite ClanCrest(int id) => Once(id, new(128), g => CrestPainter.Clan(g, id), name: $"{id}");

    /// <summary>A clan's own design: a shape, a pattern and a symbol, by their ids counted from 0, each in a colour.</summary>
    public static Sprite ClanDesign(
        (int Shape, int Pattern, int Symbol) layers,
        (Color Shape, Color Pattern, Color Symbol) colors
    ) => Once((layers, colors), new(128), g => CrestPainter.Design(g, layers, colors));

    /// <summary>The shape and symbol of a clan logo, as the design's ids, and its two colours.</summary>
    public static (int Shape, int Symbol, Color Main, Color Second) ClanCrestParts(int id) =>
        CrestPainter.ClanParts(id);

    public static (Color Main, Color Second) CrestColors(int id) => CrestPainter.Colors(id);

    public static Sprite Kit(int crestId) => Once(crestId, new(128), g => ShirtPainter.Kit(g, crestId));

    public static Sprite ShirtPattern(int id) => Once(id, new(128), g => ShirtPainter.Pattern(g, id, Color.White));

    public static Sprite EmblemShape(int id) =>
        Once(
            id,
            new(128),
            g =>
            {
                var shape = CrestPainter.Entry(CrestPainter.Shapes, id);
                g.Plump(shape, "#B4B4B4", 1.5f);
                g.Scaled(
                    64,
                    63,
                    0.91f,
                    0.92f,
                    () => g.Fill(shape, Pigment.Down(0, 128, "#FFFFFF", "#FFFFFF", "#DADADA"))
                );
            }
        );

    public static Sprite EmblemPattern(int id) =>
        Once(id, new(128), CrestPainter.Entry(CrestPainter.EmblemPatterns, id));

    public static Sprite EmblemSymbol(int id) =>
        Once(
            id,
            new(128),
            g =>
            {
                var symbol = CrestPainter.Entry(CrestPainter.Symbols, id);
                g.Put(symbol, 64, 64, 58, "#00000060");
                g.Put(symbol, 64, 62, 58);
            }
        );
}
