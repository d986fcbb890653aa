namespace Zelvan.Game;

/// <summary>A tile that sums another screen up and opens it. Its page refills it whenever the page is opened.</summary>
public abstract class BasePreviewInMenu : Component
{
    public abstract void Init();

    public abstract void OnCLick_ShowMenu();
}
