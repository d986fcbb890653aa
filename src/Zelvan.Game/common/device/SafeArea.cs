namespace Zelvan.Game;

/// <summary>Fits its node into the screen's safe area, once.</summary>
public sealed class SafeArea : Component
{
    protected override void Awake() =>
        Node.SetAnchors(Screen.SafeArea.Min / Screen.Size, Screen.SafeArea.Max / Screen.Size);
}
