namespace Zelvan.Engine;

/// <summary>
/// The tags of rich text: <c>color</c> (or a bare <c>#RRGGBB</c>), <c>alpha</c>, <c>size</c>, <c>scale</c>,
/// <c>voffset</c>, <c>align</c>, <c>b</c>, <c>br</c> and <c>sprite</c>. A tag left open runs to the end, and
/// anything else in angle brackets is shown as it is.
/// </summary>
public static class Markup
{
    // No tag starts with a word joiner, and the joiner itself is never drawn.
    const string HarmlessBracket = "<\u2060";

    /// <summary>
    /// The address behind <c>&lt;sprite=1&gt;</c> (key "1") or <c>&lt;sprite name=Coin&gt;</c> (key "Coin").
    /// A name that is not here is taken as an address.
    /// </summary>
    public static Dictionary<string, string> SpriteAddresses { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Makes text from outside show literally, in any label and as an argument of any entry.</summary>
    public static string Escape(string? text) => text?.Replace("<", HarmlessBracket) ?? "";

    /// <summary>What a reader sees of rich text: no tags and no sprites.</summary>
    public static string Strip(string text) =>
        MarkupParser
            .Parse(text, new CharStyle(1, default))
            .Text.Replace(HarmlessBracket, "<")
            .Replace($"{StyledString.SpriteMark}", "");

    internal static Sprite? FindSprite(string name) => Sprites.Find(SpriteAddresses.GetValueOrDefault(name, name));
}
