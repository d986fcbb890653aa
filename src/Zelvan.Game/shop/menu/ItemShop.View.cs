/*
 * Lays out a shop tile and wires the fields that the rest of ItemShop fills. The outer node keeps
 * a fixed size while the inner surface, wired as content, is what Show and ResetShow scale, so a
 * shrunken tile still holds its place on the shelf and can still be tested for visibility.
 * Subclasses add a backdrop through Decor, which is spliced in before the other children.
 */
namespace Zelvan.Game;

partial class ItemShop
{
    /// <summary>
    /// Also used by the emblem door and the free energy tile, so changing it resizes those as well;
    /// the height of 456 is repeated in each of them.
    /// </summary>
    public const float Width = 214;

    protected override Element Build()
    {
        // Created ahead of the tree because it is used twice: the info button is given it, and it
        // is also placed as the surface's last child.
        var detail = new InfoDetailComtroller();
        return new Node(
            Kit.Surface([
                    .. Decor(),
                    new Column(
                        8,
                        Kit.Label().Strong(21).Centered().Ref(out txtValue),
                        new Node(
                            Kit.Glow(Theme.Accent.WithAlpha(0.35f)).Size(220).Floating(),
                            Kit.Picture().Size(150, 206).Ref(out picture)
                        ).Height(214),
                        new Row(0, Kit.Chip(Kit.Label().Strong().Ref(out txtCount))).Aligned(Align.Center),
                        new Node().Grow(),
                        Kit.Button(Kit.Label().Ref(out txtPrice), Tone.Price, OnClick).Ref(out buy)
                    ).Padded(16),
                    Ribbon("ShopBest", Theme.Bad).RefNode(out objBest),
                    Ribbon("ShopMostEconomical", Theme.Good).RefNode(out objMostEconomical),
                    Kit.Chip(Kit.Icon("emoji:wrapped-gift", 24), Kit.Label().Strong().Ref(out valueOffYalda))
                        .At(Align.Top, y: -118)
                        .Floating()
                        .RefNode(out OffYalda),
                    new InfoController(detail).At(Align.BottomLeft, 16, 96).Ref(out InfoController),
                    detail,
                ])
                .RefNode(out content)
        ).Size(Width, 456);
    }

    /// <summary>What lies under the tile's content; a plain tile has nothing there.</summary>
    protected virtual Element[] Decor() => [];

    /// <summary>
    /// The centre lies 70 in from the right edge and half the width is 59, which leaves 11 between
    /// ribbon and edge.
    /// </summary>
    static Image Ribbon(string key, Color color) =>
        Kit.Box(color, 10, Kit.Text(key).Strong(Theme.SmallSize).Centered().Fill((10f, 0f)))
            .Size(118, 28)
            // Inside the tile's right edge: past it, the shelf's own edge would cut the ribbon of its last tile.
            .CenteredAt(Align.TopRight, -70, 0)
            .Floating();
}
