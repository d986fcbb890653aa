namespace Zelvan.Game;

partial class Kit
{
    /// <summary>The night sky behind everything.</summary>
    public static Image Ground() => new(Surfaces.Ground) { Fit = ImageFit.Stretch };

    /// <summary>A panel whose children lie on top of each other.</summary>
    public static Image Surface(params Element?[] layers) =>
        new Image(Surfaces.Panel) { BlocksPointer = true }.Holding(layers);

    /// <summary>A panel whose children stand one under another.</summary>
    public static Image Panel(params Element?[] rows) => Surface(new Column(12, rows).Padded(Theme.Padding));

    public static Image Box(Color color, float radius = Theme.ControlRadius, params Element?[] layers) =>
        new Image(Surfaces.Rounded(radius)).Tinted(color).Holding(layers);

    /// <summary>A dark hollow in a panel.</summary>
    public static Image Well(params Element?[] layers) => Box(Theme.Well, Theme.ControlRadius, layers);

    /// <summary>A well lit from behind, for a prize.</summary>
    public static Image Showcase(params Element?[] layers) =>
        Well([Glow(Color.Hex("#3A57A8B0")).Floating(), .. layers]);

    public static Image Glow(Color color) => new Image(Surfaces.Spotlight) { Fit = ImageFit.Stretch }.Tinted(color);

    public static Image Outline(Color color, float radius = Theme.ControlRadius, float width = 1.5f) =>
        new Image(Surfaces.Outline(radius, width)).Tinted(color);

    /// <summary>A colour that fades out from the top or bottom edge, to keep text on a picture readable.</summary>
    public static Image Shade(Color color, Align edge, float height) =>
        new Image(edge == Align.Top ? Surfaces.FadeDown : Surfaces.FadeUp) { Fit = ImageFit.Stretch }
            .Tinted(color)
            .Dock(edge, height);

    public static Image Divider() => new Image().Tinted(Theme.Border.WithAlpha(0.6f)).Height(1);

    public static Image Icon(string address, float size) => new Image(address).Size(size);

    /// <summary>A picture whose sprite comes later; until then it shows nothing.</summary>
    public static Image Picture(Sprite? sprite = null) => new Picture { Sprite = sprite };

    /// <summary>A small dark plate around a few words.</summary>
    public static Image Chip(params Element?[] content) =>
        Box(Theme.Well.WithAlpha(0.7f), 12, new Row(8, content).Padded(14, 0).Aligned(Align.Center))
            .Height(40)
            .FitWidth();

    /// <summary>The red dot with a number, centred on its parent's top-left corner. Its ends are round, so a wider
    /// one is a pill rather than an egg.</summary>
    public static Image Badge(out Label count) =>
        new Image(Surfaces.Rounded(12))
            .Holding(
                new Image(Surfaces.Rounded(10)).Tinted(Theme.Alert).Fill(2),
                Label().Strong(Theme.SmallSize).Centered().Ref(out count)
            )
            .Size(24)
            .CenteredAt(Align.TopLeft, 10, -10)
            .Floating();

    /// <summary>The dimmed ground of a popup; it swallows taps. The panel is its first child.</summary>
    public static Image Backdrop(Element panel) =>
        new Image { BlocksPointer = true }
            .Tinted(Theme.Dim)
            .Holding(panel);

    /// <summary>A titled panel in the middle of the screen, as high as its rows unless it is given a height.</summary>
    public static PopupPanel Popup(string? title, float width, Action? onClose, params Element?[] rows) =>
        new PopupPanel(title, onClose, rows).Width(width).At(Align.Center);
}
