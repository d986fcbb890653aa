/*
 * Loops a tapping hand and times the rings by its movement. OnEnable puts the hand at its starting
 * place and calls PlayAnim, whose position tween calls RunCircle at each loop end. RunCircle uses
 * canRun to let every second call through, and OnDisable stops the tweens and resets that switch.
 */
namespace Zelvan.Game;

/// <summary>An endless tap hint: a hand that moves and turns to and fro, with rings that grow and fade once a cycle.</summary>
public sealed class TestAnimationCard : Component
{
    public Node Hand = new();
    public List<Image> Circles = [];
    public Vector3 ChangePositionHand = new(30, -30, 0);
    public Vector3 ChangeRotateHand = new(0, 0, 20);
    public Ease easeChangePositionHand = Ease.InOutQuad;
    public Ease easeCircle = Ease.OutQuad;
    public Ease easeCircleFade = Ease.OutQuad;
    public float duration = 0.6f;
    public float durationDelay = 0.075f;
    /// <summary>
    /// Null until the first enabling, which records the hand's place; later enablings return the
    /// hand there, as a stopped tween may have left it midway.
    /// </summary>
    public Vector3? defultPositionHand;
    public bool canRun = true;

    protected override void OnEnable()
    {
        if (defultPositionHand is { } start)
        {
            Hand.LocalPosition = start;
            Hand.WorldRotation = Vector3.Zero;
        }
        else
            defultPositionHand = Hand.LocalPosition;
        PlayAnim();
    }

    public void PlayAnim()
    {
        Hand.KillTweens();
        Hand.TweenLocalPosition(ChangePositionHand, duration)
            .Eased(easeChangePositionHand)
            .Looping(-1, LoopMode.Yoyo)
            .OnLoop(RunCircle);
        Hand.TweenRotation(ChangeRotateHand, duration).Eased(easeChangePositionHand).Looping(-1, LoopMode.Yoyo);
    }

    /// <summary>Plays the rings on every second loop's end: the hand's return.</summary>
    public void RunCircle()
    {
        // With canRun true at the start, the first loop end (hand out) only flips it; the second
        // finds it false and plays the rings.
        bool was = canRun;
        canRun = !canRun;
        if (was)
            return;
        foreach (var (index, ring) in Circles.Index())
        {
            // With the default times the three rings last 0.3, 0.375 and 0.45 seconds, well within
            // the 1.2 seconds of a full hand cycle.
            float seconds = index * durationDelay + duration * 0.5f;
            ring.Alpha = 1;
            ring.TweenAlpha(0, seconds).Eased(easeCircleFade);
            var node = ring.Node;
            // Back to zero at the end, so that the next cycle grows the ring from nothing again.
            node.TweenScale(1, seconds).Eased(easeCircle).OnComplete(() => node.Scale = Vector3.Zero);
        }
    }

    protected override void OnDisable()
    {
        // The next enabling starts with an outward move, so the alternation has to start over with
        // it.
        canRun = true;
        Hand.KillTweens();
        foreach (var ring in Circles)
        {
            ring.KillTweens();
            ring.Node.KillTweens();
        }
    }

    protected override Element Build()
    {
        Circles = [.. Enumerable.Range(0, 3).Select(_ => Ring())];
        return new Node([
            .. Circles.Select(ring => ring.CenteredAt(Align.Center, 12, 18).Floating()),
            Hand.Holding(new Image(Sprites.Get("emoji:backhand-index-pointing-up")).Size(64)).Size(64),
        ]).Size(160);
    }

    static Image Ring() => Kit.Outline(Theme.Highlight, 40, 3).Size(80).With(ring => ring.Node.Scale = Vector3.Zero);
}
