/*
 * Keeps a strip of tappable plates in step with one chosen index. Build creates a tab per key and
 * records its plate and title in a list, which Select recolours; a tap selects first and then
 * raises Picked.
 */
namespace Zelvan.Game;

/// <summary>A strip of tabs of which one is chosen.</summary>
public sealed class Tabs(params string[] keys) : Component
{
    readonly List<(Image Plate, Label Title)> tabs = [];

    /// <summary>Raised when the player picks a tab.</summary>
    public event Action<int>? Picked;

    public int Index { get; private set; }

    /// <summary>
    /// Doesn't raise Picked. Before the tabs are built it only stores the index, which OnAttached
    /// then paints. The index isn't checked: one out of range leaves no tab lit.
    /// </summary>
    public void Select(int index)
    {
        Index = index;
        foreach (var (i, (plate, title)) in tabs.Index())
        {
            plate.Color = i == index ? Theme.Selected : Theme.Well;
            title.Font(Theme.BodySize, i == index ? FontWeight.Black : FontWeight.Medium);
            title.Color = i == index ? Theme.Text : Theme.Muted;
        }
    }

    /// <summary>Puts a badge on a tab's corner.</summary>
    public Tabs WithBadge(int index, Element badge)
    {
        // Makes sure that the tabs are built, since the list is empty until then.
        _ = Node;
        tabs[index].Plate.Holding(badge.CenteredAt(Align.TopLeft, 14, -8));
        return this;
    }

    protected override Element Build() => Kit.TabStrip([.. keys.Select(Tab)]);

    protected override void OnAttached() => Select(Index);

    Element Tab(string key, int index)
    {
        var title = Kit.Text(key).Centered();
        // Must come before the plate is read back by index below; tabs are added in key order, so
        // list position and index match.
        tabs.Add((Kit.Box(Theme.Well, 10, title.Fill((8f, 0f))), title));
        return Kit.Tappable(
            tabs[index].Plate,
            () =>
            {
                // Selecting first lets handlers of Picked read the new Index.
                Select(index);
                Picked?.Invoke(index);
            }
        );
    }
}
