/*
 * Shows one strip that holds either a line of commentary or the goal celebration; Celebrate
 * switches between the two. Init and StartSecondHalf both go through Open, which sets the score
 * and clears the old text, and return a sequence the caller can wait for. GoalScore turns the
 * celebration on but does not turn it off: its sequence is only a wait, and EndAnim must be called
 * to bring the commentary back. EndAnim also runs the action left by SetEndCallGoal.
 */
namespace Zelvan.Game;

/// <summary>The commentator's strip under the 2D pitch.</summary>
public sealed class CommentaryUI : Component
{
    /// <summary>
    /// Init fades up to this and StartSecondHalf sets it at once, so the strip ends up equally dark
    /// either way.
    /// </summary>
    const float Opacity = 0.75f;

    /// <summary>How long a goal is celebrated.</summary>
    public float duration = 2;

    [Wired]
    Image Background;

    [Wired]
    internal Label Result;

    [Wired]
    internal Node BallImage1;

    [Wired]
    internal Label txtLeft;

    [Wired]
    internal Label txtRight;

    [Wired]
    Label txtTeamGoaler;

    [Wired]
    internal Label txtCenter;

    [Wired]
    Node celebration;

    /// <summary>
    /// Waits for the next EndAnim, which runs it once; null when nothing is due.
    /// </summary>
    Action? action;

    static MatchRuner Runner => MatchRuner.Instance;

    public Sequence Init(string result)
    {
        Open(result);
        // Has to follow Open, which empties txtCenter.
        Say("CommentWelcome");
        (Background.Color, Node.Scale) = (Color.Clear, new(1, 0, 1));
        return new Sequence(this)
            .Append(Node.TweenScaleY(1, 0.65f))
            .Join(Background.TweenAlpha(Opacity, 0.65f).Delayed(0.05f));
    }

    /// <param name="name">A club's or a player's.</param>
    public void Say(string key, string name = "") => txtCenter.Text = key.GetLocalizedString(Markup.Escape(name));

    public Sequence GoalScore(string result, TeamNames team, string? player)
    {
        // The sides swap at half time: a TeamA goal is written at the right in the first half and
        // at the left in the second, a TeamB goal the other way round.
        bool isLeft = (team == TeamNames.TeamA) != Runner.IsFirstHalf;
        Result.Text = result;
        (isLeft ? txtLeft : txtRight).Text = Runner.NameOf(player);
        txtTeamGoaler.Text = "TeamGoaler".GetLocalizedString(Markup.Escape(Runner.GetTeam(team).name));
        // A negative X scale mirrors the ball for a goal written at the left.
        BallImage1.Scale = new(isLeft ? -1 : 1, 1, 1);
        Celebrate(true);
        return new Sequence(this).AppendInterval(duration).Unscaled();
    }

    public void SetEndCallGoal(Action? onEnd) => action = onEnd;

    public void EndAnim()
    {
        Celebrate(false);
        txtLeft.Text = txtRight.Text = txtTeamGoaler.Text = "";
        // Taken out of the field before it runs, so a second EndAnim cannot repeat it, and an
        // action that itself calls SetEndCallGoal does not have its successor wiped.
        var due = action;
        action = null;
        due?.Invoke();
    }

    public Sequence StartSecondHalf()
    {
        // A resumed match has not opened the strip yet.
        Open(Runner.ResultScore);
        // Init's fade may not have run, so the background gets its final opacity here without a
        // tween.
        Background.Color = Color.Black.WithAlpha(Opacity);
        // The strip folds flat before the words change, so the switch is not seen, and then
        // unfolds with the new line.
        return new Sequence(this)
            .Append(Node.TweenScaleY(0, 0.25f))
            .AppendCallback(() => Say("SecondHalfStarts"))
            .Append(Node.TweenScaleY(1, 0.5f).Delayed(0.15f))
            .AppendInterval(0.75f)
            .Unscaled();
    }

    protected override Element Build() =>
        Kit.Box(
                Color.Clear,
                Theme.ControlRadius,
                Kit.Outline(Theme.Border),
                new Row(
                    12,
                    Kit.Icon("emoji:studio-microphone", 34),
                    new Node(
                        Kit.Label().Font(20).Centered().Ref(out txtCenter),
                        new Row(
                            10,
                            Kit.PlainLabel().Strong().Centered().Width(170).Ref(out txtLeft),
                            new Image(Art.Ball).Size(30).RefNode(out BallImage1),
                            Kit.Label().Strong(24).Centered().Tinted(Theme.Highlight).Grow().Ref(out txtTeamGoaler),
                            Kit.PlainLabel().Strong().Centered().Width(170).Ref(out txtRight)
                        )
                            .LeftToRight()
                            .RefNode(out celebration)
                    ).Grow(),
                    Kit.Box(Theme.Band, 10, Kit.Label().Strong(20).Centered().Ref(out Result)).Size(80, 38)
                ).Padded(12, 0)
            )
            .Size(Pitch2D.Size.X, 54)
            .Ref(out Background);

    void Open(string result)
    {
        (Result.Text, txtCenter.Text) = (result, "");
        Celebrate(false);
        Node.SetActive(true);
    }

    /// <summary>
    /// Sets both nodes each time, so just one of them is active.
    /// </summary>
    void Celebrate(bool isGoal)
    {
        celebration.SetActive(isGoal);
        txtCenter.SetActive(!isGoal);
    }
}
