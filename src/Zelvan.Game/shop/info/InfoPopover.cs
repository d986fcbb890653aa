namespace Zelvan.Game;

/// <summary>An "i" button in a small tile's corner, whose panel unfolds above the tile, where there is room for it.</summary>
public static class InfoPopover
{
    public static Node Over(float tileHeight, out InfoController button)
    {
        var detail = new InfoDetailComtroller();
        return new Node(
            new InfoController(detail).Scaled(0.8f).At(Align.TopLeft, 2, -2).Ref(out button).Hidden(),
            new Node(detail).Size(300, 330).CenteredAt(Align.Top, 0, 165 + 8).Floating()
        )
            .Fill()
            .Floating();
    }
}
