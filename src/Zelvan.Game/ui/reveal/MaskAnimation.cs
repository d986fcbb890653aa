namespace Zelvan.Game;

/// <summary>A place for a mask's animation; it has none yet.</summary>
public sealed class MaskAnimation : Component
{
    public void Run() { }
}
