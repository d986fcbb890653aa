/*
 * Builds small node trees inside a Driver and compares the rectangles the layout gives them. The
 * expected numbers follow from a default screen 1280 wide, with x counted from the left and y from
 * the bottom.
 */
namespace Zelvan.Engine.Tests;

public class LayoutTests
{
    [Fact]
    public void ARowReadsFromTheRightSkipsHiddenChildrenAndSharesWhatIsLeft()
    {
        Node first = new(),
            grown = new(),
            last = new();
        using var driver = new Driver(() =>
            new Row(10, first.Size(100, 40), new Node().Size(500).Hidden(), grown.Grow(), last.Width(50))
                .Padded(20)
                .Dock(Align.Bottom, 100)
        );
        // The right padding edge is 1280 - 20 = 1260, so a width of 100 starts at 1160. Height 40
        // is centred in the inner 60, hence y = 20 + 10.
        Assert.Equal(new Rect(1160, 30, 100, 40), first.WorldRect);
        // Spans 20 + 50 + 10 = 80 to 1160 - 10 = 1150: the hidden 500 takes neither width nor a
        // gap.
        Assert.Equal(new Rect(80, 20, 1070, 60), grown.WorldRect);
        Assert.Equal(new Rect(20, 20, 50, 60), last.WorldRect);
    }

    [Fact]
    public void APanelFitsItsContentAndReflowsWithoutUndoingMoves()
    {
        Node moved = new(),
            resized = new(),
            panel = new();
        using var driver = new Driver(() =>
            panel.Holding(new Column(10, moved.Height(30), resized.Height(60)).Fill(5)).Width(200).At(Align.Center)
        );
        // The height is 30 + 10 + 60 plus 5 of padding above and below.
        Assert.Equal(new Vector2(200, 110), panel.Size);

        var slot = moved.AnchoredPosition;
        moved.AnchoredPosition += new Vector2(7, 0);
        resized.TweenHeight(0, 0.2f);
        driver.Run(0.3f);
        Assert.Equal(50, panel.Height);
        Assert.Equal(slot.X + 7, moved.AnchoredPosition.X);

        // The reflow kept the 7 units of manual move; an explicit rebuild drops them.
        moved.Parent!.RebuildLayout();
        Assert.Equal(slot, moved.AnchoredPosition);
    }

    [Fact]
    public void AHiddenSubtreeCanBeMeasuredOnDemand()
    {
        var grid = new Grid(new(0, 50), 10, 4, [.. Enumerable.Range(0, 5).Select(_ => new Node())]);
        using var driver = new Driver(() => new Column(0, grid).Width(430).Hidden());
        grid.Node.RebuildLayout();
        // Four columns share 430 less three gaps of 10, so 100 each; five cells need two rows, 50
        // + 10 + 50.
        Assert.Equal(new Vector2(430, 110), grid.Node.Size);
        Assert.Equal(100, grid.Node.Children[4].Width);
    }

    [Fact]
    public void AWiderWindowAddsRoomAndSpacesConvertBothWays()
    {
        var child = new Node().Size(10).CenteredAt(Align.Right);
        using var driver = new Driver(() => new Node(child).Size(200).Scaled(2).Turned(90), new(2880, 1440));
        Assert.Equal(new Vector2(1440, 720), Screen.Size);
        // The offset (100, 0) doubles to 200 and the quarter turn points it up from the centre
        // (720, 360).
        Assert.True(Vector3.Distance(new(720, 560, 0), child.Position) < 0.01f);

        child.Position = new(100, 100, 0);
        Assert.True(Vector2.Distance(new(100), child.WorldRect.Center) < 0.01f);
    }
}
