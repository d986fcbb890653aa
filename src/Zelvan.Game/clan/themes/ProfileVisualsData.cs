/*
 * Turns the raw colour table and the painted art layers into lists of entries with ids, from which
 * a shirt or emblem is put together. The lists are filled once, when the object is created, and
 * every getter then searches one of them for a stored id or a colour name. An unknown colour comes
 * back as white, while an unknown layer comes back as null, which the caller must handle.
 */
namespace Zelvan.Game;

public sealed record ColorEntry(int colorId, string colorName, Color colorValue);

public sealed record SpriteEntry(int Id, string Name, Sprite Sprite);

/// <summary>The colours and layers that shirts and emblems are made of. Ids count from 0 and are stored: only append.</summary>
public sealed class ProfileVisualsData
{
    static readonly (string Name, string Hex)[] Colors =
    [
        ("blue", "#2B6FE0"),
        ("red", "#DB3545"),
        ("white", "#FFFFFF"),
        ("black", "#1A1D29"),
        ("yellow", "#FFD43B"),
        ("green", "#17A95C"),
        ("orange", "#FF8A2B"),
        ("purple", "#8448E0"),
        ("sky", "#6CC4FF"),
        ("navy", "#16296B"),
        ("pink", "#FF7EB3"),
        ("turquoise", "#1CC7BE"),
        ("maroon", "#7D1630"),
        ("lime", "#A6E22E"),
        ("gold", "#C9962B"),
        ("gray", "#8794AB"),
    ];

    /// <summary>
    /// The id is the row's position in Colors, so blue is 0, red is 1 and gray is 15. Inserting or
    /// moving a row would recolour what is already stored.
    /// </summary>
    public List<ColorEntry> colorPalette =
    [
        .. Colors.Select((color, id) => new ColorEntry(id, color.Name, Color.Hex(color.Hex))),
    ];
    public List<SpriteEntry> tshertPatterns = Layers(Art.ShirtPatternCount, Art.ShirtPattern);
    public Sprite TshertBot = Art.BotShirt;
    public List<SpriteEntry> teamShape = Layers(Art.EmblemShapeCount, Art.EmblemShape);
    public List<SpriteEntry> teamPatterns = Layers(Art.EmblemPatternCount, Art.EmblemPattern);
    public List<SpriteEntry> teamSymbol = Layers(Art.EmblemSymbolCount, Art.EmblemSymbol);

    public Color GetColorById(int id) => colorPalette.Find(entry => entry.colorId == id)?.colorValue ?? Color.White;

    public Color GetColorById(string color) =>
        colorPalette.Find(entry => entry.colorName == color)?.colorValue ?? Color.White;

    public Sprite? GetTshertPatternById(int id) => Find(tshertPatterns, id);

    public Sprite? GetTeamShapeById(int id) => Find(teamShape, id);

    public Sprite? GetTeamPatternById(int id) => Find(teamPatterns, id);

    public Sprite? GetTeamSymbolById(int id) => Find(teamSymbol, id);

    static Sprite? Find(List<SpriteEntry> layers, int id) => layers.Find(entry => entry.Id == id)?.Sprite;

    /// <summary>
    /// The painters are called with numbers from 1 but the ids count from 0: with a count of 3,
    /// paint gets 1, 2 and 3 and the entries get 0, 1 and 2.
    /// </summary>
    static List<SpriteEntry> Layers(int count, Func<int, Sprite> paint) =>
        [.. Enumerable.Range(1, count).Select(paint).Select((sprite, id) => new SpriteEntry(id, sprite.Name, sprite))];
}
