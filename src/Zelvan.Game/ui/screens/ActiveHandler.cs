namespace Zelvan.Game;

/// <summary>A component that switches its own node on and off.</summary>
public class ActiveHandler : Component
{
    public virtual void SetActive(bool isActive) => Node.SetActive(isActive);
}
