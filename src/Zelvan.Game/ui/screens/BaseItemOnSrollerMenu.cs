namespace Zelvan.Game;

/// <summary>Something that may lie over the pages of a frame, which must not be swiped while it does.</summary>
public class BaseItemOnSrollerMenu : ActiveHandler
{
    protected bool canScroll = true;

    public bool CanScrolle => !Node.ActiveSelf && canScroll;
}
