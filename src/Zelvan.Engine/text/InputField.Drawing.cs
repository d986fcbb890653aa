/*
 * Measures, scrolls and draws the field's text. Draw first calls Scroll, which settles the scroll
 * offset, and the text, caret and selection are then placed by Page, the padded Window moved by
 * that offset. All three use the layout from Shaped, so they agree on lines and indices.
 * Coordinates grow upwards, so a line hangs down from its corner.
 */
namespace Zelvan.Engine;

partial class InputField : ILayoutSource
{
    const float CaretWidth = 2;
    const float BlinkSeconds = 1;
    const float WidthInFontSizes = 8;

    Align? alignment;
    Vector2 scroll;
    string dots = "";

    public string Placeholder { get; set; } = "";
    public float FontSize { get; set; } = 18;
    public FontWeight Weight { get; set; }
    public TextDirection Direction { get; set; }
    public Color PlaceholderColor { get; set; } = new(1, 1, 1, 0.4f);
    public Color SelectionColor { get; set; } = new(0.33f, 0.65f, 1, 0.45f);

    /// <summary>Room around the text that still takes the pointer, so that the field can cover its whole frame.</summary>
    public Edges Padding { get; set; }

    public Align Alignment
    {
        get => alignment ?? (MultiLine ? Align.TopRight : Align.Right);
        set => alignment = value;
    }

    /// <summary>In the node's own space.</summary>
    public Rect CaretRect
    {
        get
        {
            var corner = LineCorner(CaretLine);
            float height = Shaped.Lines[CaretLine].Height;
            return new(corner.X + Shaped.CaretX(Caret) - CaretWidth / 2, corner.Y - height, CaretWidth, height);
        }
    }

    int CaretLine => Shaped.LineOf(Caret);
    Rect Window => Node.Rect.Inset(Padding);
    Rect Page => Window with { X = Window.X + scroll.X, Y = Window.Y + scroll.Y };
    ShapedText Shaped => Shape(Shown, Window.Width);

    /// <summary>
    /// One dot stands for each UTF-16 unit, so caret and selection indices fit the dots as well;
    /// the string is rebuilt only when the length changes.
    /// </summary>
    string Shown =>
        !IsPassword ? Text
        : dots.Length == Text.Length ? dots
        : dots = new('•', Text.Length);

    public float MeasureWidth() => FontSize * WidthInFontSizes + Padding.Horizontal;

    /// <summary>
    /// A single-line field is measured without its text, so typing does not alter its height.
    /// </summary>
    public float MeasureHeight(float width) =>
        Shape(MultiLine ? Shown : "", width - Padding.Horizontal).Height + Padding.Vertical;

    protected override void Draw(DrawList list)
    {
        Scroll();
        // Sideways the text is cut at the padding; above and below, tall letters may use it.
        var visible = Node.Rect.Inset(new Edges(Padding.Left - CaretWidth, 0, Padding.Right - CaretWidth, 0));
        list.Clip = list.Clip.Intersect(visible.Bounds(list.Transform));
        if (IsFocused && editor.HasSelection)
            DrawSelection(list);
        if (Text.Length > 0)
            new TextPen(Color).Draw(list, Shaped, Page, Alignment);
        else
            new TextPen(PlaceholderColor).Draw(list, Shape(Placeholder, Window.Width), Window, Alignment);
        // The caret shows in the first half of each second since the last input: 2.3 seconds after
        // it yes, 2.7 seconds after it no.
        if (IsFocused && !ReadOnly && (Time.Real - lastInputTime) % BlinkSeconds < BlinkSeconds / 2)
            list.Add(Sprite.White, CaretRect, Color);
    }

    // In mixed text a selection is not one stretch of the line, so each character is shaded by itself.
    void DrawSelection(DrawList list)
    {
        var text = Shaped;
        for (int index = editor.Start; index < editor.End; index++)
        {
            int line = text.LineOf(index);
            var (corner, (lead, trail), height) = (LineCorner(line), text.Chars[index], text.Lines[line].Height);
            // Where text runs leftwards the trailing edge is the smaller: lead 30 and trail 22
            // give a box 8 wide, 22 from the corner.
            var rect = new Rect(corner.X + Math.Min(lead, trail), corner.Y - height, Math.Abs(trail - lead), height);
            list.Add(Sprite.White, rect, SelectionColor);
        }
    }

    /// <summary>Keeps the caret in sight, or the start of the text while nobody is typing.</summary>
    void Scroll()
    {
        var (text, window) = (Shaped, Window);
        var corner = text.LineCorner(0, window, Alignment);
        var spare = Vector2.Max(default, new Vector2(text.Width, text.Height) - window.Size);
        if (IsFocused)
        {
            var caret = CaretRect;
            // Moves the page only as far as the caret lies outside: 12 beyond the right edge takes
            // 12 off scroll.X.
            scroll.X += Math.Max(0, window.Left - caret.Center.X) - Math.Max(0, caret.Center.X - window.Right);
            scroll.Y += Math.Max(0, window.Bottom - caret.Bottom) - Math.Max(0, caret.Top - window.Top);
        }
        else
            scroll = new(text.IsRightToLeft ? float.MinValue : float.MaxValue, float.MinValue);

        var flush = new Vector2(window.Left - corner.X, window.Top - corner.Y);
        scroll.X = spare.X > 0 && !MultiLine ? Math.Clamp(scroll.X, flush.X - spare.X, flush.X) : 0;
        scroll.Y = spare.Y > 0 && MultiLine ? Math.Clamp(scroll.Y, flush.Y, flush.Y + spare.Y) : 0;
    }

    Vector2 LineCorner(int line) => Shaped.LineCorner(line, Page, Alignment);

    /// <summary>
    /// Width 0 means no wrapping. Tags are not interpreted, so indices count the characters as
    /// typed.
    /// </summary>
    ShapedText Shape(string text, float width) =>
        Typesetter.Wrapped(new(text, FontSize, Weight, IsRich: false, Direction), MultiLine ? width : 0);
}
