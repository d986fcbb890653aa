/*
 * Keeps a running count of points for two sides and animates each change. Init, AddPoint and
 * SetBoarder are coroutines, so nothing in them happens until they are run, and each should finish
 * before the next starts because they share the labels and the counts. AddPoint raises the count,
 * sends the ball across and lets SetBoarder redraw the figure.
 */
using System.Collections;

namespace Zelvan.Game;

/// <summary>A small board of points, whose ball hops to the side that took the last one.</summary>
public sealed class SpeedModeBoard : ActiveHandler
{
    const float Duration = 0.1f;
    const float SizeScale = 1.5f;
    const float DistanceMove = 40;
    const float PowerJump = 5;

    /// <summary>
    /// The true counts; the labels catch up only when Init or SetBoarder writes them, in two
    /// digits, so 7 reads 07.
    /// </summary>
    public int PointHome;
    public int PointAway;

    [Wired]
    internal Label RTLHome;

    [Wired]
    internal Label RTLAway;

    [Wired]
    Node iconBall;

    [Wired]
    Node Border;

    public IEnumerator Init(int home, int away)
    {
        (PointHome, PointAway) = (home, away);
        (RTLHome.Text, RTLAway.Text) = ($"{home:00}", $"{away:00}");
        // A board already on show only takes the new figures and does not pop up again.
        if (Node.ActiveSelf)
            yield break;
        Border.Scale = Vector3.Zero;
        SetActive(true);
        yield return Border.TweenScale(1, Duration).Eased(Ease.OutBack);
    }

    public IEnumerator AddPoint(bool isHome)
    {
        if (isHome)
            PointHome++;
        else
            PointAway++;
        // Not waited for, so the ball hops while the figure grows.
        MoveBall(isHome);
        yield return SetBoarder(isHome);
    }

    public IEnumerator SetBoarder(bool isHome)
    {
        var text = isHome ? RTLHome : RTLAway;
        // The figure changes at its largest, after this tween. The shrinking that follows is not
        // waited for itself; the pause of the same length covers it.
        yield return text.Node.TweenScale(SizeScale, Duration).Eased(Ease.Linear);
        text.Text = $"{(isHome ? PointHome : PointAway):00}";
        text.Node.TweenScale(1, Duration);
        yield return null;
        yield return Pause.Seconds(Duration);
    }

    /// <summary>
    /// The parent has no size, so its origin is the middle of the board: home is 40 to the left,
    /// away 40 to the right. The tween takes a world position, hence the conversion.
    /// </summary>
    public void MoveBall(bool isHome) =>
        iconBall.TweenJump(
            iconBall.Parent!.ToWorld(new(isHome ? -DistanceMove : DistanceMove, 0, 0)),
            PowerJump,
            1,
            Duration
        );

    protected override Element Build() =>
        new Node(
            Kit.Surface(
                    Points(-DistanceMove).Ref(out RTLHome),
                    Points(DistanceMove).Ref(out RTLAway),
                    new Node(new Image(Art.Ball).Size(22).RefNode(out iconBall)).Size(0).CenteredAt(Align.Bottom, y: 20)
                )
                .RefNode(out Border)
        )
            .Size(180, 96)
            .Hidden();

    static Label Points(float x) => Kit.Label().Strong(38).Centered().Size(72, 54).CenteredAt(Align.Center, x, 14);
}
