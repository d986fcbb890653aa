/*
 * Draws the chance as a percentage over two stacked bars and animates its changes. SetChanceGoal
 * is the entry point: without a duration it sets everything at once, otherwise one bar jumps to
 * the new value and the other tweens to it, with the percentage following the moving one.
 * LastValue carries the value from one call to the next, as the start of the next change.
 */
namespace Zelvan.Game;

/// <summary>The chance bar of a goal chance. It runs on real time: the match is paused under it.</summary>
public sealed class ChanceGachaController : Component
{
    static readonly Color Red = new(1, 0, 0, 1);

    [Wired]
    internal LocalizedText title;

    [Wired]
    internal Image fillChanceGoal;

    [Wired]
    Image fillChangeChanceGoal;

    [Wired]
    internal Label txtFactorChanceGoal;

    internal Color ColorGreen = Theme.Good;
    readonly Color defualtColorFactorChanceGoal = Theme.Text;

    public float LastValue { get; private set; }

    public Task SetChanceGoal(float value, float duration, bool? isAtk = null)
    {
        txtFactorChanceGoal.Color = defualtColorFactorChanceGoal;
        // Null keeps the title that an earlier call set.
        if (isAtk is { } attacking)
            title.SetLocalized(attacking ? "GoalChance" : "SaveChance");
        if (duration <= 0)
        {
            (fillChanceGoal.FillAmount, LastValue) = (value, value);
            txtFactorChanceGoal.Text = Percent(value);
            fillChangeChanceGoal.Node.SetActive(false);
            return Task.CompletedTask;
        }
        // The second bar starts from the old value, so this has to come before LastValue is
        // overwritten.
        fillChangeChanceGoal.FillAmount = LastValue;
        fillChangeChanceGoal.Node.SetActive(true);
        LastValue = value;
        // From 0.40 to 0.55 the second bar jumps to 0.55 in green and the main bar climbs to it.
        // From 0.55 to 0.40 the main bar drops at once and the second, in red, shrinks down after
        // it.
        bool rising = value > fillChanceGoal.FillAmount;
        var moving = rising ? fillChanceGoal : fillChangeChanceGoal;
        if (rising)
            (fillChangeChanceGoal.Color, fillChangeChanceGoal.FillAmount) = (ColorGreen, value);
        else
            (fillChangeChanceGoal.Color, fillChanceGoal.FillAmount) = (Red, value);
        txtFactorChanceGoal.Color = rising ? ColorGreen : Red;
        // The returned task ends after the 0.1 s delay plus the duration, which callers count on
        // when they time their next pause.
        return moving
            .TweenFill(value, duration)
            .Eased(Ease.OutQuint)
            .Delayed(0.1f)
            .Unscaled()
            .OnUpdate(() => txtFactorChanceGoal.Text = Percent(moving.FillAmount))
            .OnComplete(() =>
            {
                fillChangeChanceGoal.Node.SetActive(false);
                txtFactorChanceGoal.Text = Percent(value);
                txtFactorChanceGoal.Color = defualtColorFactorChanceGoal;
            })
            .Completion;
    }

    /// <summary>
    /// Hides the bar by its scale, so whoever shows it next has to scale it up again.
    /// </summary>
    public void SetDefualt() => (Node.Scale, Node.LocalPosition) = (Vector3.Zero, Vector3.Zero);

    /// <summary>
    /// Cuts the fraction off and doesn't round: 0.457 shows as 45%.
    /// </summary>
    static string Percent(float value) => $"{(int)(value * 100)}%";

    protected override Element Build() =>
        Kit.Surface(
                new Column(
                    6,
                    new Row(
                        10,
                        Kit.Text("GoalChance").Strong().Bound(out title).Grow(),
                        Kit.Label().Strong(26).Ref(out txtFactorChanceGoal)
                    ),
                    new Node(
                        Kit.Bar(out fillChanceGoal, Tone.Go, 22).Fill(),
                        new Image(Surfaces.Rounded(11)) { FillFrom = FillFrom.Right }
                            .Fill()
                            .Hidden()
                            .Ref(out fillChangeChanceGoal)
                    ).Height(22)
                ).Padded(18, 10)
            )
            .Width(440);
}
