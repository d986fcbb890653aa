namespace Zelvan.Game;

/// <summary>A page of a tab: derive from it, or hand it a view.</summary>
public class ContentTab(Element? view = null) : Component
{
    public Action? OnActive;

    public virtual void Active()
    {
        OnActive?.Invoke();
        Node.SetActive(true);
    }

    public virtual void Refresh() { }

    public virtual void DeActive() => Node.SetActive(false);

    protected override Element Build() => view ?? base.Build();
}
