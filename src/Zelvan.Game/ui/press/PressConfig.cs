namespace Zelvan.Game;

/// <summary>How a button answers a press. It runs on real time, so that it works while a match is paused.</summary>
public abstract class PressConfig(float durationDown) : Component
{
    Tween? sequence;

    public bool IsAnim { get; set; } = true;
    public float DurationDown { get; set; } = durationDown;
    public float DurationUp { get; set; } = 0.3f;

    /// <summary>0 at rest, 1 fully pressed.</summary>
    protected float Depth { get; private set; }

    public virtual void AnimDown() => MoveTo(1, DurationDown, DownEase);

    /// <summary>A release from half a press takes half the time.</summary>
    public void AnimUp()
    {
        if (Depth > 0 || sequence is { IsActive: true })
            MoveTo(0, DurationUp * Depth, Ease.OutExpo);
    }

    public void KillAnim() => sequence?.Kill();

    protected abstract Ease DownEase { get; }

    protected abstract void Show(float depth);

    // A button that its own click has hidden hears of no release.
    protected override void OnDisable() => AnimUp();

    void MoveTo(float depth, float seconds, Ease ease)
    {
        if (!IsAnim)
            return;
        KillAnim();
        sequence = Tweens.To(() => Depth, value => Show(Depth = value), depth, seconds, this).Eased(ease).Unscaled();
    }
}

/// <summary>Shrinks a node while its button is held.</summary>
public sealed class ButtonAnimConfig() : PressConfig(0.15f)
{
    public Vector3 DefualtSize { get; private set; } = Vector3.One;
    public Vector3 SizeChangeScale { get; set; } = new(0.96f);

    public Node target
    {
        get => field ?? Node;
        set;
    }

    protected override Ease DownEase => Ease.OutQuad;

    public override void AnimDown()
    {
        // A screen that is scaling the button itself, to pop it in say, has the last word.
        if (!Enabled || Tweens.IsPlaying(target))
            return;
        if (Depth == 0)
            DefualtSize = target.Scale;
        base.AnimDown();
    }

    protected override void Show(float depth)
    {
        if (!Tweens.IsPlaying(target))
            target.Scale = DefualtSize * Vector3.Lerp(Vector3.One, SizeChangeScale, depth);
    }
}

/// <summary>Fades a button while it is held.</summary>
public sealed class ButtonCanvasGroupConfig() : PressConfig(0.2f)
{
    public float DefaultAlpha { get; set; } = 1;
    public float DownAlpha { get; set; } = 0.5f;

    protected override Ease DownEase => Ease.Linear;

    protected override void Show(float depth) =>
        Node.GetOrAttach<OpacityGroup>().Alpha = float.Lerp(DefaultAlpha, DownAlpha, depth);
}
