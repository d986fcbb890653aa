namespace Zelvan.Game;

partial class Kit
{
    /// <summary>In a row it is as wide as its caption; in a column it takes the whole width.</summary>
    public static KitButton Button(string key, Tone tone, Action? onClick) => Button(Text(key), tone, onClick);

    /// <summary>For a caption that code sets.</summary>
    public static KitButton Button(Label title, Tone tone, Action? onClick) =>
        new KitButton(tone, title).OnClick(onClick);

    public static KitButton PriceButton(string currencyIcon, out Label price, Action? onClick) =>
        Button(Label().Ref(out price), Tone.Price, onClick).WithIcon(currencyIcon);

    /// <summary>A square button with a white sign: one of <see cref="Glyphs"/>, or a one-colour icon.</summary>
    public static KitButton IconButton(Sprite sign, Tone tone, Action? onClick, float size = Theme.ControlHeight) =>
        new KitButton(tone, Label().Hidden(), sign) { InksIcon = true }
            .Size(size)
            .OnClick(onClick)
            .With(button =>
            {
                button.Content.Padding = 0;
                button.Icon.Size(MathF.Round(size * 0.56f));
            });

    /// <summary>Makes any view a button. Its first image answers the hovering pointer.</summary>
    public static Button Tappable(Element view, Action? onClick) =>
        new ButtonAnimSound(view).Having(new HoverLight(view.Node.Find<Image>(), 0.06f)).OnClick(onClick);

    /// <summary>A hub tile: a large icon at the right, then a heading with some lines under it.</summary>
    public static Button Tile(string icon, string title, Action? onClick, params Element?[] lines) =>
        Tappable(
            Surface(
                new Row(
                    14,
                    Icon(icon, 76),
                    new Column(2, [Text(title).Heading(), .. lines]).Aligned(Align.Center).Grow()
                ).Padded(Theme.Padding, 8)
            ),
            onClick
        );

    /// <summary>A balance in a pill: its icon at the left and, if more can be had, a green plus.</summary>
    public static Image Counter(Image icon, out Label amount, Action? onPlus = null) =>
        Box(
                Theme.Well.WithAlpha(0.85f),
                21,
                Outline(Theme.Border, 21, 1),
                icon.Size(32).At(Align.Left, 5),
                Label()
                    .Strong()
                    .Centered()
                    .Fill(new(Left: 38, Right: onPlus is null ? 12 : 38))
                    .Floating()
                    .Ref(out amount),
                onPlus is null ? null : RoundButton(Glyphs.Plus, Tone.Go.Bottom, onPlus).CenteredAt(Align.Right, -20)
            )
            .Size(150, 42);

    public static Button RoundButton(Sprite sign, Color color, Action? onClick, float size = 30) =>
        Tappable(new Image(Surfaces.Circle).Tinted(color).Holding(new Image(sign).Fill(size / 5)), onClick).Size(size);
}
