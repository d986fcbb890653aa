/*
 * Draws the day's ladder, and the prize mark beside it, from a run's record and its section. Init
 * stores both, lays out the steps with InitNode, gives the mark a prize or the wrapped gift, and
 * lastly colours the filled steps with ChangeColor. InitNode and ChangeColor read the stored
 * record and section, so these have to be set first. Step nodes are made on demand and kept in
 * step order, with step 1 at nodes[0]. The mark works out its place from sizes that InitNode
 * passes to it through FixedLayout.
 */
namespace Zelvan.Game;

/// <summary>
/// The day's ladder as a rail of steps, the first at the bottom. A line leads from each rung to its sign: the target
/// played for and the last step carry their number, a target passed carries a tick, and one above the target on show
/// only its line. The mark beside the rail climbs to the step whose prize the run would take.
/// </summary>
public sealed class ProgressBarPrediction : ActiveHandler
{
    const float BarHeight = 470;

    [Wired]
    internal Column column;

    [Wired]
    internal MarkProgressbarReward MarkProgressbarReward;

    [Wired]
    OpacityGroup fade;

    internal readonly List<PredictionNodeProgress> nodes = [];
    MiniGameClass? PredictPower;
    PredictionMiniGameData metaData = new();
    int currentStep;

    static readonly Color defaultLineTarget = Theme.Muted;
    static readonly Color lineTarget = Theme.Highlight;
    static readonly Color beforeFull = Theme.Accent;
    static readonly Color afterFull = Theme.Good;
    static readonly Color afterHasPrize = Theme.Highlight;
    static Sprite defaultIcon => Sprites.Get("emoji:check-mark-button");
    static Sprite targetIcon => Surfaces.Circle;

    public OpacityGroup Fade => fade;

    public void Init(MiniGameClass? record, PredictionMiniGameData section, bool canMoveMark, bool isWinLast)
    {
        SetActive(true);
        // Read before the record is replaced, as it tells whether the ladder last stood for no run
        // or for a finished one. In that case ChangeColor sets the colours at once and does not
        // animate them.
        bool wasOver = PredictPower?.IsGameOver ?? true;
        (PredictPower, metaData) = (record, section);
        bool isStart = record is null || record.IsGameOver;
        // After a win on the last step the ladder is shown empty, while a run that ended otherwise
        // keeps the step it reached.
        int shown = isStart && isWinLast ? 0 : record?.Step ?? 0;
        InitNode(section.MaxStep, shown, isStart);
        if (isStart)
        {
            // A finished run that still has its data goes on showing its prize, unless it won the
            // last step. Otherwise the prize is not known yet and the gift stands in the mark.
            if (record is not null && !isWinLast && record.Data is not null)
                SetPrize(canMoveMark);
            else
                MarkProgressbarReward.SetGacha(canMoveMark);
        }
        else
            SetPrize(canMoveMark);
        currentStep = shown;
        ChangeColor(wasOver);
    }

    public void SetPrize(bool canMoveMark)
    {
        if (PredictPower is not { } record)
            return;
        MarkProgressbarReward.Init(metaData.GetStepPrize(record, record.Step), record.Step, canMoveMark);
    }

    public Sequence MoveMark(int step, float duration) => MarkProgressbarReward.Move(step, duration);

    public Sequence ShowYourReward(bool active, float duration) =>
        MarkProgressbarReward.ShowYourReward(active, duration);

    /// <summary>The ladder's targets up to the one on show, and the last step, grow in.</summary>
    public Sequence GrowIcons(int target)
    {
        // The tweens are joined, so the signs grow together. With targets 3, 6 and 9, a last step
        // of 12 and a target of 6 passed in, steps 3, 6 and 12 grow.
        var sequence = new Sequence(this);
        foreach (var (step, node) in nodes.Index().Select(pair => (pair.Index + 1, pair.Item)))
            if (step == metaData.MaxStep || metaData.Target.Exists(rung => rung.Step == step && step <= target))
                sequence.Join(node.icon.TweenScale(1, 0.35f).Eased(Ease.OutQuint));
        return sequence;
    }

    public Sequence ShowEndReward()
    {
        var sequence = new Sequence(this);
        if (GetNode(metaData.MaxStep) is { } last)
            sequence.Append(last.reward.Node.Parent!.TweenScale(1, 0.5f));
        return sequence;
    }

    /// <summary>The node of a step counted from 1, held to the ladder's ends.</summary>
    public PredictionNodeProgress? GetNode(int step)
    {
        // InitNode hides spare nodes but does not remove them, so the list can be longer than the
        // ladder. With 12 nodes and a MaxStep of 10, step 11 gives the tenth node and step 0 the
        // first.
        int last = Math.Min(nodes.Count, metaData.MaxStep);
        return last < 1 ? null : nodes[Math.Clamp(step, 1, last) - 1];
    }

    void InitNode(int count, int current, bool isStart)
    {
        while (nodes.Count < count)
        {
            var node = new PredictionNodeProgress { defaultColor = beforeFull };
            column.Node.Add(new Node(node).Grow());
            // The ladder is drawn from the top, so that a later step's sign lies under the earlier one's.
            node.Node.Parent!.SiblingIndex = 0;
            nodes.Add(node);
        }
        // Without a question the sign goes to the section's first target, and 0 stands for none,
        // since steps count from 1.
        int target = Question(PredictPower)?.CurrentTarget ?? metaData.Target.FirstOrDefault()?.Step ?? 0;
        foreach (var (index, node) in nodes.Index())
        {
            int step = index + 1;
            node.Node.Parent!.SetActive(step <= count);
            if (step <= current)
                node.Active();
            else
                node.DeActive();
            bool isRung = metaData.Target.Exists(rung => rung.Step == step);
            bool isLast = step == metaData.MaxStep;
            node.SetLine(isRung || isLast, isStart);
            // Only a run under way shows the prize's currency at its target, because the kind is
            // read from the record.
            bool showsPrize = step == target && !isStart && PredictPower is not null;
            node.SetPrize(showsPrize ? Art.Currency(metaData.GetPrizeType(PredictPower!).Currency()) : null);
            // With targets 3, 6 and 9, a last step of 12, the target at 6 and the run at step 4,
            // step 3 gets the tick, 6 and 12 get their number and a bright line, and 9 gets only
            // its line.
            if (step == target || isLast)
            {
                node.SetLogo(targetIcon, step, Theme.Highlight);
                node.SetLineColor(current < step ? lineTarget : defaultLineTarget);
            }
            else if (isRung)
            {
                node.SetLogo(step < target ? defaultIcon : null, 0);
                node.SetLineColor(defaultLineTarget);
            }
            else
                node.SetLogo(null, 0);
        }
        this.FixedLayout(() =>
        {
            // With 10 steps each one takes 46.6 of the 466 units, and an empty ladder passes 0 to
            // avoid the division.
            MarkProgressbarReward.SetDefualt(BarHeight - 4, count == 0 ? 0 : (BarHeight - 4) / count);
            if (isStart)
                MarkProgressbarReward.Move(0, 0.0001f);
        });
    }

    /// <summary>
    /// Works from the current step down to 1. With a target of 3, a run at step 2 has both steps in
    /// beforeFull, at step 3 all three are afterFull, and at step 5 the steps 4 and 5 are
    /// afterHasPrize. Without a question the target is 0, so the filled steps are all
    /// afterHasPrize.
    /// </summary>
    Sequence ChangeColor(bool isFirst)
    {
        var sequence = new Sequence(this);
        int target = Question(PredictPower)?.CurrentTarget ?? 0;
        for (int step = Math.Min(currentStep, nodes.Count); step >= 1; step--)
        {
            var fill = nodes[step - 1].colorBack;
            var color =
                step > target ? afterHasPrize
                : currentStep < target ? beforeFull
                : afterFull;
            // A step that already has its colour and is full adds no tween, so only changed steps
            // take 0.075 s each, one after another.
            if (isFirst || fill.Color == color && fill.FillAmount >= 1)
                (fill.Color, fill.FillAmount) = (color, 1);
            else
                sequence.Append(nodes[step - 1].ChangeColor(color, 0.075f));
        }
        return sequence;
    }

    PredictionData? Question(MiniGameClass? record) =>
        record?.Data is null ? null : new PredictionData(record.Data) { PredictPower = record, metaData = metaData };

    protected override Element Build() =>
        Kit.Surface(
                new Column(
                    10,
                    Kit.Header("PredictionLadder"),
                    new Node(
                        new Column(0).Fill(new(Left: 112)).Ref(out column),
                        new MarkProgressbarReward().Ref(out MarkProgressbarReward)
                    ).Height(BarHeight)
                ).Padded(Theme.Padding, 14)
            )
            .Fading(out fade);
}

/// <summary>The prize played for, beside the ladder at the step that wins it.</summary>
public sealed class MarkProgressbarReward : Component
{
    [Wired]
    OpacityGroup yourReward;

    [Wired]
    internal ItemCurrencyReward reward;

    [Wired]
    Node gachaReward;

    // The card is as tall as the narrow prize tile under its title.
    const float CardHeight = PrizeViews.CompactTileHeight + 30;

    /// <summary>
    /// The rail's height and one step's share of it, set by SetDefualt. While both are still 0,
    /// Move works out a y of 0 for any step.
    /// </summary>
    float sizeBar,
        sizeNode;

    /// <summary>
    /// When canMove is false the mark stays where it is, which leaves the climb to a later
    /// MoveMark. The title is not touched here: ShowYourReward fades it.
    /// </summary>
    public void Init(EarnShopClass earn, int step, bool canMove)
    {
        gachaReward.SetActive(false);
        reward.SetActive(true);
        reward.Init(earn, true);
        reward.Node.Find<OpacityGroup>()?.TweenAlpha(1, 0.35f);
        if (canMove)
            this.FixedLayout(() => Move(step, 0.35f));
    }

    public void SetGacha(bool canMove)
    {
        gachaReward.SetActive(true);
        yourReward.Alpha = 0;
        reward.SetActive(false);
        if (canMove)
            this.FixedLayout(() => Move(0, 0));
    }

    public Sequence ShowYourReward(bool active, float duration) =>
        new Sequence(this).Append(yourReward.TweenAlpha(active ? 1 : 0, duration));

    /// <summary>
    /// Also makes the mark the last child of its parent, so that it is drawn over the ladder.
    /// </summary>
    public void SetDefualt(float bar, float node)
    {
        (sizeBar, sizeNode) = (bar, node);
        Node.SiblingIndex = Node.Parent!.Children.Count - 1;
    }

    public Sequence Move(int step, float duration)
    {
        // Heights are measured from the rail's middle. With a bar of 466 and steps of 46.6, step 0
        // gives -233 and step 10 gives 233, and Math.Min holds a higher step at that end.
        float y = Math.Min(sizeBar, sizeNode * step) - sizeBar / 2;
        var sequence = new Sequence(this);
        // The sequence stays empty if the mark is already in place. The lower bound on the
        // duration lets a call with 0, as from SetGacha, act as a jump through the same tween.
        if (Node.LocalPosition.Y != y)
            sequence.Append(Node.TweenLocalY(y, Math.Max(duration, 0.0001f)));
        return sequence;
    }

    protected override Element Build() =>
        new Node(
            Kit.Chip(
                    new Column(
                        0,
                        Kit.Text("PredictionYourReward")
                            .Strong(Theme.SmallSize)
                            .Tinted(Theme.Highlight)
                            .Centered()
                            .Fading(out yourReward),
                        new Node(
                            new ItemCurrencyReward { Compact = true }.Ref(out reward),
                            Kit.Icon("emoji:wrapped-gift", 40).RefNode(out gachaReward)
                        ).Height(PrizeViews.CompactTileHeight)
                    )
                )
                .Size(96, CardHeight)
        )
            .Size(96, CardHeight)
            .CenteredAt(Align.Left, 58)
            .Floating();
}
