namespace Zelvan.Game;

/// <summary>The card of the player in a frame's corner.</summary>
public abstract class BasePreviewProfile : Component
{
    public abstract void Init();
}
