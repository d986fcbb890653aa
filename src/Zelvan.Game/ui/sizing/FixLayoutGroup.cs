namespace Zelvan.Game;

/// <summary>Has a layout group arrange its children again once they have settled after being shown.</summary>
public sealed class FixLayoutGroup : Component
{
    public LayoutGroup? LayoutGroupCollection;

    public void Fixed()
    {
        if ((LayoutGroupCollection ??= Node.Find<LayoutGroup>()) is { } group)
            SpecialHandler.Instance?.ToNextFrame(() => group.Enabled = false, () => group.Enabled = true);
    }

    protected override void OnEnable() => Fixed();
}
