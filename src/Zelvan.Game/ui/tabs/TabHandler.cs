namespace Zelvan.Game;

/// <summary>The group of all the tabs on and below its node.</summary>
public class TabHandler : Component
{
    /// <summary>A click on the selected tab activates its pages again.</summary>
    public bool CanTryClick = true;

    /// <summary>The group returns to its default tab each time it is shown.</summary>
    public bool IsShowDefult;
    public ButtonTab? DefultButton;

    public List<ButtonTab> ButtonTabCollection => field ??= Node.FindAll<ButtonTab>();
    public ButtonTab? lastSelect { get; private set; }

    /// <summary>The kit's strip of tabs, opening on the first.</summary>
    public static TabHandler Strip(params ButtonTab[] tabs) =>
        Kit.TabStrip(tabs).Node.Attach(new TabHandler { IsShowDefult = true, DefultButton = tabs[0] });

    /// <returns>Whether the selection changed.</returns>
    public bool ChangeTab(ButtonTab tab)
    {
        bool changed = lastSelect != tab;
        lastSelect = tab;
        foreach (var other in ButtonTabCollection.Where(other => other != tab))
            other.DeActive();
        if (CanTryClick || changed)
            tab.Init();
        return changed;
    }

    public bool ChangeTab(int index) => ChangeTab(ButtonTabCollection[index]);

    public void ShowDefult()
    {
        if (IsShowDefult && DefultButton is not null)
            ChangeTab(DefultButton);
    }

    public void Refresh() => lastSelect?.Refresh();

    protected override void OnEnable() => ShowDefult();
}
