namespace Zelvan.Game;

/// <summary>A tab of a <see cref="TabGroupUI"/>. The view binds its button to <see cref="Click"/>.</summary>
public sealed class TabButtonUI : BaseChangeStateUI
{
    public Action? Action;

    /// <summary>Unless it is set, the node's name.</summary>
    public string TabName
    {
        get => string.IsNullOrEmpty(field) ? Node.Name : field;
        set;
    }

    public TabGroupUI? TabGroup { get; private set; }
    public Label? Text => field ??= Node.Find<Label>(includeHidden: false);

    /// <summary>A tab for <see cref="TabGroupUI.Strip"/>, named after its key unless it is given a name.</summary>
    public static TabButtonUI Titled(string key, string? name = null)
    {
        var tab = new TabButtonUI();
        return Kit.Tappable(Kit.Choice(Kit.Text(key)), tab.Click).Named(name ?? key).Node.Attach(tab);
    }

    public void Click() => Action?.Invoke();

    public void Select(TabGroupUI group) =>
        Wear(group, group.SelectedTextColor, group.SelectedSprite, group.SelectedSpriteColor, group.SelectedSize);

    public void Deselect(TabGroupUI group) =>
        Wear(group, group.NormalTextColor, group.NormalSprite, group.NormalSpriteColor, group.NormalSize);

    void Wear(TabGroupUI group, Color textColor, Sprite? sprite, Color color, Vector2 size)
    {
        TabGroup = group;
        Text?.Color = textColor;
        InitBase(sprite, color, size, group.IsAnim);
    }
}
