namespace Zelvan.Game;

/// <summary>Its node grows in whenever it is shown, and is flat whenever it is hidden.</summary>
public sealed class ScaleAnimation : Component
{
    protected override void OnEnable()
    {
        Node.KillTweens();
        Node.TweenScale(1, 0.3f).From(Vector3.Zero);
    }

    protected override void OnDisable() => Node.Scale = Vector3.Zero;
}
