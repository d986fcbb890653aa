using System.Diagnostics.CodeAnalysis;

namespace Zelvan.Engine;

/// <summary>Shows a text, which is shaped only when it is measured or drawn. See <see cref="Markup"/> for the tags.</summary>
public class Label(string? text = "") : Graphic, ILayoutSource
{
    const float ShrinkLimit = 0.7f;
    const float SmallestReadableSize = 12;

    TextRequest request = new(text ?? "", 18, FontWeight.Medium, IsRich: true, TextDirection.Auto);
    float? minFontSize;
    ShapedText? fitted;
    Vector2 fittedRoom;

    [AllowNull]
    public string Text
    {
        get => request.Text;
        set => Change(ref request, request with { Text = value ?? "" });
    }

    public float FontSize
    {
        get => request.Size;
        set => Change(ref request, request with { Size = value });
    }

    public FontWeight Weight
    {
        get => request.Weight;
        set => Change(ref request, request with { Weight = value });
    }

    /// <summary>Switch it off for text that other people wrote.</summary>
    public bool RichText
    {
        get => request.IsRich;
        set => Change(ref request, request with { IsRich = value });
    }

    public TextDirection Direction
    {
        get => request.Direction;
        set => Change(ref request, request with { Direction = value });
    }

    public bool Wraps
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Text that does not fit shrinks as far as this, and then ends in an ellipsis.</summary>
    public float MinFontSize
    {
        get => minFontSize ?? Math.Max(SmallestReadableSize, MathF.Round(FontSize * ShrinkLimit));
        set => Change(ref minFontSize, value);
    }

    public Align Alignment { get; set; } = Align.Right;
    public TextShadow? Shadow { get; set; }

    /// <summary>Shades each letter from its colour at the top to this one at the bottom.</summary>
    public Color? BottomColor { get; set; }

    /// <summary>Asked for every glyph in every frame, with the index of its character in the text without tags.</summary>
    public Func<int, GlyphEffect>? GlyphHook { get; set; }

    /// <summary>The width of the widest line, unwrapped and at full size.</summary>
    public float PreferredWidth => Measure(Text).X;

    /// <summary>The height that the text needs at the node's present width.</summary>
    public float PreferredHeight => MeasureHeight(Node.Width);

    /// <summary>The text with its tags resolved, as a reader would copy it down.</summary>
    public string PlainText => RichText ? Markup.Strip(Text) : Text;

    /// <summary>Even at its smallest size the text does not fit, and ends in an ellipsis.</summary>
    public bool IsCutShort => Fitted.IsCutShort;

    ShapedText Fitted
    {
        get
        {
            if (fitted is null || fittedRoom != Node.Size)
                fitted = Typesetter.Fit(request, fittedRoom = Node.Size, Wraps, MinFontSize);
            return fitted;
        }
    }

    /// <summary>The size that a text would have in this label, unwrapped.</summary>
    public Vector2 Measure(string? other)
    {
        var shaped = Typesetter.Natural(request with { Text = other ?? "" });
        return new(MathF.Ceiling(shaped.Width), shaped.Height);
    }

    /// <summary>Where the character at an index of the text without tags is drawn; null for a blank.</summary>
    public Rect? GlyphRect(int index)
    {
        foreach (var glyph in Fitted.Glyphs)
            if (glyph.Index == index)
                return glyph.BoxAt(Fitted.LineCorner(glyph.Line, Node.Rect, Alignment));
        return null;
    }

    public float MeasureWidth() => PreferredWidth;

    public float MeasureHeight(float width) => Typesetter.Wrapped(request, Wraps ? width : 0).Height;

    protected override void Draw(DrawList list)
    {
        if (Text.Length == 0 || Alpha <= 0)
            return;
        var pen = new TextPen(Color) { BottomColor = BottomColor, Hook = GlyphHook };
        if (Shadow is { } shadow)
            (pen with { Shadow = shadow }).Draw(list, Fitted, Node.Rect, Alignment);
        pen.Draw(list, Fitted, Node.Rect, Alignment);
    }

    void Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;
        stored = value;
        fitted = null;
        if (IsAttached)
            Node.MarkLayoutDirty();
    }
}
