namespace Zelvan.Game;

/// <summary>What the prize popups are made of.</summary>
public static class PrizeViews
{
    public const float TileHeight = 156;

    public static Image Tile(Image icon, Label count, Label title) =>
        Kit.Showcase(
                new Column(0, icon.Size(80), count.Heading().Centered(), title.Muted().Centered())
                    .Padded(6, 0)
                    .Aligned(Align.Center)
                    .Floating()
            )
            .Size(132, TileHeight);

    /// <summary>A prize tile for a narrow place, its texts at the smallest size the look allows.</summary>
    public const float CompactTileHeight = 84;

    public static Image CompactTile(Image icon, Label count, Label title) =>
        Kit.Showcase(
                new Column(
                    0,
                    icon.Size(40),
                    count.Strong(Theme.MutedSize).Centered(),
                    title.Muted(Theme.SmallSize).Centered()
                )
                    .Padded(4, 0)
                    .Aligned(Align.Center)
                    .Floating()
            )
            .Size(88, CompactTileHeight);

    /// <summary>Prizes side by side in the middle of their popup, which widens for them; past the screen's width they scroll.</summary>
    public static Row Strip(float height, params Element?[] prizes) =>
        new Row(0, Kit.Scroll(new Row(12, prizes), Axis.Horizontal).With(scroll => scroll.MaxFitLength = 1120))
            .Aligned(Align.Center)
            .Height(height);

    /// <summary>The green button that ends a prize popup. It also keeps the popup from getting too narrow.</summary>
    public static Node Collect(Action onClick, out KitButton button) =>
        new Node(Kit.Button("TakeReward", Tone.Go, onClick).Width(260).Ref(out button)).Size(460, 68);

    /// <summary>Slowly turning rays behind a prize.</summary>
    public static Image Rays(float size, Color color) =>
        new Image(Art.Sunburst).Tinted(color).Size(size).Floating().Having(new Spin(-14, Spin.RaysSeconds));

    public static Particles Confetti() =>
        new Particles(Art.Confetti)
        {
            // A shower as the prize comes, after which the popup rests.
            Loops = false,
            Duration = 2.5f,
            PerSecond = 26,
            Life = 4,
            Velocity = new(0, -170),
            Scatter = 60,
            Spin = 260,
            ParticleSize = 20,
            Palette = [Theme.Highlight, Theme.Good, Theme.Accent, Theme.Bad, Theme.Text],
        }.Dock(Align.Top, 1);
}
