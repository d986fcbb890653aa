namespace Zelvan.Game;

/// <summary>On the content of a list laid out by one column or one row: fits its size and scrolls it to a child.</summary>
public sealed class ContentControllerUI : Component
{
    Column? VerticalLayoutGroup => Node.Get<Column>();
    Row? HorizontalLayoutGroup => Node.Get<Row>();

    /// <summary>A spacing is counted for every shown child, the last one too.</summary>
    public void FitContentSize()
    {
        var shown = Node.Children.Where(child => child.ActiveInHierarchy).ToList();
        if (VerticalLayoutGroup is { } column)
            Node.Height =
                shown.Sum(child => child.SizeDelta.Y)
                + column.Padding.Top
                + column.Padding.Bottom
                + column.Spacing * shown.Count;
        else if (HorizontalLayoutGroup is { } row)
            Node.Width =
                shown.Sum(child => child.SizeDelta.X)
                + row.Padding.Left
                + row.Padding.Right
                + row.Spacing * shown.Count;
    }

    public void Scroll(int index, float offsetX, float offsetY)
    {
        if (Target(index, offsetX, offsetY) is { } target)
            Node.LocalPosition = target.WithZ();
    }

    public Sequence? DOScroll(int to, float duration, float offsetX, float offsetY)
    {
        if (Target(to, offsetX, offsetY) is not { } target)
            return null;
        var tween = VerticalLayoutGroup is not null
            ? Node.TweenLocalY(target.Y, duration)
            : (Tween)Node.TweenLocalX(target.X, duration);
        return new Sequence(Node).Join(tween);
    }

    public Sequence? DOScroll(int from, int to, float duration, float offsetX, float offsetY)
    {
        Scroll(from, 0, 0);
        return DOScroll(to, duration, offsetX, offsetY);
    }

    /// <summary>Where the content goes to bring a child to the place that the group's alignment starts from.</summary>
    Vector2? Target(int index, float offsetX, float offsetY)
    {
        if (index < 0 || index >= Node.Children.Count)
            return null;
        var child = Node.Children[index].LocalPosition;
        var current = Node.LocalPosition;
        var viewport = Node.Parent?.Size ?? Vector2.Zero;
        if (VerticalLayoutGroup is { } column)
        {
            int row = (int)column.Alignment / 3;
            offsetY +=
                row == 2 ? viewport.Y / 2
                : row == 0 ? -viewport.Y / 2
                : 0;
            return new(current.X, offsetY - child.Y);
        }
        if (HorizontalLayoutGroup is { } line)
        {
            int place = (int)line.Alignment % 3;
            offsetX +=
                place == 0 ? -viewport.X / 2
                : place == 2 ? viewport.X / 2
                : 0;
            return new(offsetX - child.X, current.Y);
        }
        return new(current.X, current.Y);
    }
}
