/*
 * Covers entry animations, the staggered reveal, list fitting and scrolling, and the alarm badge.
 * Nodes are shown on the UtilityTest stage, and values are read both right after a call and after
 * some seconds, since an entry must take its start pose before the next frame is drawn.
 */
namespace Zelvan.Game.Tests;

public sealed class AnimationTests : UtilityTest
{
    [Fact]
    public void EntriesStartAtOnceAndEndWhereTheyShould()
    {
        var hidden = Show(new Node().Hidden());
        hidden.Scale = new(0.5f);
        // A hidden node is not animated: the tween is empty and the scale stays as it was.
        Assert.Equal(0, AnimationUI.ScaleUp(hidden, 0.4f, 0).Duration);
        Assert.Equal(new Vector3(0.5f), hidden.Scale);

        var mover = Show(new Node().Floating());
        mover.LocalPosition = new(120, 40, 0);
        AnimationUI.MoveLeft(mover, 0.3f, 0);
        // The start is far to the side, and the end is the node's own X of 120, but its Y of 40 is
        // set to 0.
        Assert.Equal(new Vector3(5000, 0, 0), mover.LocalPosition);
        Driver.Run(0.4f);
        Assert.Equal(new Vector3(120, 0, 0), mover.LocalPosition);

        var punch = Show(new Node());
        AnimationUI.PunchScale(punch, 0.4f, 0.1f);
        // Starts small at once, overshoots to about 1.1 after 0.3 seconds and has settled at 1 by
        // 0.55.
        Assert.Equal(0.8f, punch.Scale.X);
        Driver.Run(0.3f);
        Assert.Equal(1.1f, punch.Scale.X, 0.02f);
        Driver.Run(0.25f);
        Assert.Equal(1, punch.Scale.X, 0.001f);

        var later = Show(new Node().Hidden());
        Assert.Equal(0, AnimationUI.Animate(later, AnimationMode.MoveUp, 1, 0).Duration);
        // Simple is the mode that also switches a hidden node on; MoveUp above did nothing.
        AnimationUI.Animate(later, AnimationMode.Simple, 1, 0);
        Assert.True(later.ActiveSelf);
    }

    [Fact]
    public void TheRevealPopsItemsInByGroup()
    {
        var items = Enumerable.Range(0, 5).Select(_ => new Node()).ToList();
        var reveal = new ShowContentMenu
        {
            Content = [.. items],
            delayByIndex = 1,
            countIndex = 2.5f,
        };
        // The group is the index divided by 2.5, rounded down: 2 / 2.5 = 0.8 stays in group 0 and
        // 3 / 2.5 = 1.2 opens group 1. After 0.6 seconds the second group is still waiting for its
        // delay of 1.
        Assert.Equal([0, 0, 0, 1, 1], Enumerable.Range(0, 5).Select(reveal.GroupOf));
        Show(new Node([.. items, reveal]));
        Driver.Run(0.6f);
        Assert.Equal([1, 1, 1, 0, 0], items.Select(item => MathF.Round(item.Scale.X, 2)));
        Driver.Run(1);
        Assert.All(items, item => Assert.Equal(1, item.Scale.X));

        var plain = new ShowContentMenu { Content = [new Node(), new Node()] };
        // Without a countIndex, each item forms its own group.
        Assert.Equal([0, 1], new[] { 0, 1 }.Select(plain.GroupOf));
        // An empty reveal has to start without throwing.
        Show(new Node(new ShowContentMenu()));
    }

    [Fact]
    public void AListFitsItsShownChildrenAndScrollsOneToItsAlignedEdge()
    {
        var rows = Enumerable.Range(0, 4).Select(i => new Node().Height(100).Width(50)).ToArray();
        rows[3].SetActive(false);
        var column = new Column(5, rows) { Padding = new Edges(0, 10, 0, 20), Alignment = Align.Top };
        var list = new ContentControllerUI();
        Show(new Node(column.Having(list)).Size(300, 600));
        list.FitContentSize();
        // Three shown rows make 300, each with a gap of 5 for 15, plus padding of 30. The hidden
        // row adds nothing.
        Assert.Equal(345, column.Node.Height);

        var before = column.Node.LocalPosition;
        // Index 4 is past the last row, so the list stays put; -1 likewise yields no tween.
        list.Scroll(4, 0, 0);
        Assert.Equal(before, column.Node.LocalPosition);
        Assert.Null(list.DOScroll(-1, 1, 0, 0));
        list.Scroll(1, 0, 0);
        // List and row positions add up to -300, half the height of the surrounding node.
        Assert.Equal(-300 - rows[1].LocalPosition.Y, column.Node.LocalPosition.Y);
    }

    [Fact]
    public void ABadgeShowsTheSpriteOfItsKind()
    {
        var badge = Show(new AlarmUI().Hidden());
        badge.Active(AlarmType.Gift);
        Assert.Equal((true, badge.GiftSprite), (badge.Node.ActiveSelf, badge.Image.Sprite));
        badge.Active((AlarmType)9);
        // An undefined kind leaves the previous sprite.
        Assert.Equal(badge.GiftSprite, badge.Image.Sprite);
        badge.Deactive();
        Assert.False(badge.Node.ActiveSelf);
    }
}
