namespace Zelvan.Game;

public sealed record TabGroupActionData(int Index = 0, string Name = "");

/// <summary>A group of tabs that holds their two looks and tells its owner which was picked. The owner picks the first.</summary>
public sealed class TabGroupUI : Component
{
    public bool IsAnim;
    public Sprite? NormalSprite;
    public Sprite? SelectedSprite;
    public Color NormalSpriteColor = Color.White;
    public Color SelectedSpriteColor = Color.White;
    public Color NormalTextColor = Color.Black;
    public Color SelectedTextColor = Color.Black;
    public Vector2 NormalSize;
    public Vector2 SelectedSize;
    public Action<TabGroupActionData>? Action;

    /// <summary>Unless it is set, every tab below the group.</summary>
    public List<TabButtonUI> TabCollection
    {
        get => field is { Count: > 0 } ? field : field = Node.FindAll<TabButtonUI>();
        set;
    }

    /// <summary>The kit's strip, of tabs made with <see cref="TabButtonUI.Titled"/>.</summary>
    public static TabGroupUI Strip(params TabButtonUI[] tabs) =>
        Kit.TabStrip(tabs)
            .Node.Attach(
                new TabGroupUI
                {
                    NormalSpriteColor = Theme.Well,
                    SelectedSpriteColor = Theme.Selected,
                    NormalTextColor = Theme.Muted,
                    SelectedTextColor = Theme.Text,
                }
            );

    public void Select(TabButtonUI tab)
    {
        Mark(tab);
        int index = TabCollection.IndexOf(tab);
        Action?.Invoke(index < 0 ? new() : new(index, tab.TabName));
    }

    public void Select(string name)
    {
        Mark(null);
        TabCollection.FindAll(tab => tab.TabName == name).ForEach(Select);
    }

    /// <summary>Unlike the other two, this selection is not reported.</summary>
    public void Select(int index) => Mark(TabCollection[index]);

    /// <summary>Moves the named children; the tabs keep their indices.</summary>
    public void ReOrder(IEnumerable<string> order)
    {
        var parent = TabCollection.FirstOrDefault()?.Node.Parent ?? Node;
        foreach (var (index, name) in order.Index())
            parent.Children.FirstOrDefault(child => child.Name == name)?.SiblingIndex = index;
    }

    protected override void Awake() => TabCollection.ForEach(tab => tab.Action = () => Select(tab));

    void Mark(TabButtonUI? selected)
    {
        foreach (var tab in TabCollection)
        {
            if (tab == selected)
                tab.Select(this);
            else
                tab.Deselect(this);
        }
    }
}
