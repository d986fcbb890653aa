namespace Zelvan.Game;

partial class Kit
{
    /// <summary>A vertical list that scrolls. Give it a height, let it grow, or set how far it may fit its rows.</summary>
    public static ScrollView ScrollList(out Node content, params Element?[] rows) =>
        Scroll(new Column(8, rows).RefNode(out content));

    /// <summary>Scrolls any content, such as a grid; sideways it starts at the right.</summary>
    public static ScrollView Scroll(Element content, Axis axis = Axis.Vertical) =>
        new ScrollView(axis, content, fromRight: true).WithThumb();

    /// <summary>Adds the thin mark, just outside the view, that shows how far it is scrolled.</summary>
    public static T WithThumb<T>(this T scroll)
        where T : ScrollView => scroll.Holding(new ScrollThumb(scroll));

    /// <summary>The first rows of a pool, which grows by cloning them.</summary>
    public static Element[] Rows<T>(out List<T> pool, Func<T> factory, int count = 1)
        where T : Element
    {
        pool = [.. Enumerable.Range(0, count).Select(_ => View.Template(factory))];
        return [.. pool];
    }

    /// <summary>One line of a list, on a faint plate; its cells start at the right.</summary>
    public static Image ListRow(params Element?[] cells) =>
        Box(Theme.Plate, 12, new Row(12, cells).Padded(14, 0)).Height(52);

    /// <summary>The green frame around the player's own line; lay it over a row.</summary>
    public static Image OwnMark(float radius = 12) =>
        Box(Theme.Good.WithAlpha(0.16f), radius, Outline(Theme.Good, radius, 1.25f)).Floating();
}
