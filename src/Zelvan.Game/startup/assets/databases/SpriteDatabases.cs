/*
 * Maps numbers and text symbols to sprites, either through a list of single entries or through
 * keyed collections. A missing entry gives null and a warning. SOSymbolDatabase joins a number
 * table and a symbol table and passes each request on to the right one.
 */
namespace Zelvan.Game;

public class SOIntSpriteConfig
{
    public int Value;
    public Sprite Icon;

    public bool Matches(int value) => Value == value;

    /// <summary>
    /// Answers only for its own value and warns for any other, so use Matches to probe.
    /// </summary>
    public Sprite? GetSprite(int value) => (Matches(value) ? Icon : null).OrWarn($"Value not found: {value}");
}

public class SOIntSpriteDatabase
{
    public List<SOIntSpriteConfig> configs = [];

    public SOIntSpriteConfig? GetConfig(int value) =>
        configs.Find(config => config.Matches(value)).OrWarn($"No SOIntSpriteConfig found for value: {value}");

    /// <summary>
    /// Reads Icon directly, since GetConfig has already matched the value and logged any miss.
    /// </summary>
    public Sprite? GetSprite(int value) => GetConfig(value)?.Icon;
}

public class SONumberSpriteConfig
{
    public KeyValueCollection<int, Sprite> numberSprites = [];

    public Sprite? GetNumberSprite(int number) =>
        numberSprites.GetValueOrDefualt(number).OrWarn($"[SONumberSpriteConfig] Sprite not found for number: {number}");
}

public class SOStringSpriteConfig
{
    public KeyValueCollection<string, Sprite> stringSprites = [];

    public Sprite? GetSymbolSprite(string symbol) =>
        stringSprites.GetValueOrDefualt(symbol).OrWarn("[SOStringSpriteConfig] Sprite not found for symbol: " + symbol);
}

public class SOSymbolDatabase
{
    public SONumberSpriteConfig? numberSpriteConfig;
    public SOStringSpriteConfig? stringSpriteConfig;

    /// <summary>
    /// An unassigned table logs an error and ends the call with null, whereas a number missing from
    /// an assigned table only logs a warning.
    /// </summary>
    public Sprite? GetNumberSprite(int number) =>
        numberSpriteConfig.OrError("[SOSymbolDatabase] NumberSpriteConfig is not assigned!")?.GetNumberSprite(number);

    public Sprite? GetSymbolSprite(string symbol) =>
        stringSpriteConfig.OrError("[SOSymbolDatabase] StringSpriteConfig is not assigned!")?.GetSymbolSprite(symbol);
}
