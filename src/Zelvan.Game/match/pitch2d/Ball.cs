/*
 * Moves, scales and decorates the ball of the 2D pitch with tweens, whose targets are turned from
 * pitch units into node positions by the helpers of Pitch2D. Attaching publishes the ball as
 * Instance, through which Choreographer places it directly, so it must be attached before that is
 * used.
 */
namespace Zelvan.Game;

/// <summary>The ball of the 2D pitch. Places and speeds are in pitch units.</summary>
public sealed class Ball : Component
{
    const float defaultSize = 0.5f;
    const float diffrentSize = 1.5f;

    [Wired]
    List<Image> Circles;

    public static Ball Instance { get; private set; }

    /// <summary>
    /// Either way comes back as a sequence, so callers need not know which was chosen. The jump is
    /// a single one, 4 pitch units high.
    /// </summary>
    public Sequence Move(Vector2 target, float duration, bool isJump) =>
        new Sequence(Node).Append(
            isJump
                ? this.JumpTo(target, 4, 1, duration).Eased(Ease.Linear)
                : Node.TweenLocalPosition(this.Local(target), duration)
        );

    /// <summary>
    /// Travel divides the distance by the speed, so the lower bound also keeps a speed of zero from
    /// giving an endless flight.
    /// </summary>
    public Tween Shoot(Vector2 position, float speed) => this.Travel(position, Math.Clamp(speed, 0.25f, 0.5f));

    public Tween Pass(Vector2 position, float speed) => this.Travel(position, Math.Clamp(speed, 0.5f, 1));

    public void Scale(bool isDefault, float duration)
    {
        Node.TweenScale(isDefault ? 1 : 0.9f, duration);
        // The delay starts the rings 0.05 seconds before the scaling ends.
        AnimationOnGround(0.1f, 0.05f, duration - 0.05f);
    }

    /// <summary>Rings spread from where it lands.</summary>
    public void AnimationOnGround(float duration, float step, float delay)
    {
        foreach (var (i, ring) in Circles.Index())
        {
            // Each further ring takes one step longer: with 0.1 and 0.05 the two last 0.05 and 0.1
            // seconds.
            float seconds = duration / 2 + i * step;
            ring.TweenAlpha(0, seconds).From(1).Eased(Ease.Linear).Delayed(delay);
            // Grows from 0.5 to 2 in the same time as the fade, so the jump back to 0.5 happens
            // when the ring is already invisible.
            ring.Node.TweenScale(defaultSize + diffrentSize, seconds)
                .Eased(Ease.Linear)
                .Delayed(delay)
                .OnComplete(() => ring.Node.Scale = new(defaultSize));
        }
    }

    protected override void OnAttached() => Instance = this;

    protected override void OnDisable() => Node.KillTweens();

    protected override Element Build() =>
        new Node([
            .. Kit.Rows(
                out Circles,
                () => new Image(Art.Ring).Tinted(Color.Clear.Lighten(1)).Size(36).Scaled(defaultSize),
                2
            ),
            new Image(Art.Glow).Tinted(Theme.Highlight.WithAlpha(0.7f)).Size(52),
            new Image(Art.Ball).Size(22),
        ]).OnGrass();
}
