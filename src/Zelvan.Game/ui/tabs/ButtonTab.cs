namespace Zelvan.Game;

/// <summary>A tab: its look is the switchers on and below its node. The view binds its button to <see cref="OnClick"/>.</summary>
public class ButtonTab : Component
{
    public List<ContentTab> Content = [];

    /// <summary>Runs after a click has selected the tab.</summary>
    public Action? action;

    /// <summary>Unless it is set, the nearest group above the tab.</summary>
    public TabHandler? TabHandler
    {
        get => field ??= Node.FindInParents<TabHandler>();
        set;
    }

    public bool IsActive { get; private set; }

    List<ChangeStateUi> ChangeStateButtons => field ??= Node.FindAll<ChangeStateUi>();

    /// <summary>A tab for <see cref="TabHandler.Strip"/>.</summary>
    public static ButtonTab Titled(string key, params ContentTab[] pages)
    {
        var tab = new ButtonTab { Content = [.. pages] };
        return Kit.Tappable(Kit.Choice(Kit.Text(key)), tab.OnClick).Node.Attach(tab);
    }

    public void Init()
    {
        ChangeState(true);
        Content.ForEach(page => page.Active());
    }

    /// <summary>Changes the look only; the pages stay as they are.</summary>
    public void ChangeState(bool isActive)
    {
        IsActive = isActive;
        ChangeStateButtons.ForEach(switcher => switcher.Init(isActive));
    }

    public void DeActive()
    {
        ChangeState(false);
        Content.ForEach(page => page.DeActive());
    }

    public void Refresh() => Content.ForEach(page => page.Refresh());

    public void OnClick()
    {
        TabHandler?.ChangeTab(this);
        action?.Invoke();
    }
}
