namespace Zelvan.Engine;

/// <summary>How a character looks. With no colour or alignment of its own it follows its label.</summary>
sealed record CharStyle(float Size, FontWeight Weight)
{
    public Color? Color { get; init; }
    public float Alpha { get; init; } = 1;
    public float Rise { get; init; }
    public float? Align { get; init; }
    public Sprite? Sprite { get; init; }
}

/// <summary>Text without tags, and the style of each of its characters.</summary>
readonly record struct StyledString(string Text, CharStyle[] Styles)
{
    /// <summary>Holds the place of an inline sprite.</summary>
    public const char SpriteMark = '\uFFFC';

    public int Length => Text.Length;

    public StyledString this[Range range] => new(Text[range], Styles[range]);

    public static StyledString Plain(string text, CharStyle style) =>
        new(text, [.. Enumerable.Repeat(style, text.Length)]);

    public static StyledString operator +(StyledString a, StyledString b) =>
        new(a.Text + b.Text, [.. a.Styles, .. b.Styles]);
}
