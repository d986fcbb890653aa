namespace Zelvan.Game;

/// <summary>Whenever it is shown, its node slides in from one side, rests, and leaves by the other twice as fast.</summary>
public sealed class MoveAsSideScene(float duration, float delay, bool isLeft = false) : Component
{
    float? posX;

    public void Run()
    {
        float outside = posX ??= (Screen.Width + Node.Width + 200) * (isLeft ? -1 : 1);
        Node.KillTweens();
        Node.TweenAnchoredX(0, duration)
            .From(outside)
            .OnComplete(() => Node.TweenAnchoredX(-outside, duration / 2).Delayed(delay));
    }

    protected override void OnEnable() => Run();
}
