namespace Zelvan.Game;

/// <summary>
/// The day's ladder as a column of steps, the first at the bottom: targets carry their number, the target played for
/// its prize, and the mark beside the column climbs to the step that is being played for.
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

    readonly List<(Image Fill, Label Number, Image Prize)> nodes = [];
    MiniGameClass? PredictPower;
    PredictionMiniGameData metaData = new();
    int currentStep;

    static readonly Color beforeFull = Theme.Accent;
    static readonly Color afterFull = Theme.Good;
    static readonly Color afterHasPrize = Theme.Highlight;

    public OpacityGroup Fade => fade;

    public void Init(MiniGameClass? record, PredictionMiniGameData section, bool canMoveMark, bool isWinLast)
    {
        SetActive(true);
        bool wasOver = PredictPower?.IsGameOver ?? true;
        (PredictPower, metaData) = (record, section);
        bool isStart = record is null || record.IsGameOver;
        int shown = isStart && isWinLast ? 0 : record?.Step ?? 0;
        InitNode(section.MaxStep, shown, isStart);
        if (isStart)
        {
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
        var sequence = new Sequence(this);
        foreach (var (step, node) in nodes.Index().Select(pair => (pair.Index + 1, pair.Item)))
            if (step == metaData.MaxStep || metaData.Target.Exists(rung => rung.Step == step && step <= target))
                sequence.Join(node.Number.Node.TweenScale(1, 0.35f).Eased(Ease.OutQuint));
        return sequence;
    }

    public Sequence ShowEndReward() =>
        nodes.Count == 0 ? new Sequence(this) : new Sequence(this).Append(nodes[^1].Prize.Node.TweenScale(1, 0.5f));

    void InitNode(int count, int current, bool isStart)
    {
        while (nodes.Count < count)
        {
            Image fill = null!,
                prize = null!;
            Label number = null!;
            var node = new Node(
                Kit.Box(
                        Theme.Well,
                        6,
                        Kit.Box(Theme.Accent, 6).Ref(out fill).With(bar => bar.FillFrom = FillFrom.Right)
                    )
                    .Fill(new(Top: 2, Bottom: 2)),
                Kit.Label().Strong(Theme.MutedSize).Centered().CenteredAt(Align.Right, 20).Ref(out number),
                Kit.Picture().Size(26).CenteredAt(Align.Center).Ref(out prize)
            ).Grow();
            column.Node.Add(node);
            node.SiblingIndex = 0;
            nodes.Add((fill, number, prize));
        }
        var target = Question(PredictPower)?.CurrentTarget ?? metaData.Target.FirstOrDefault()?.Step ?? 0;
        foreach (var (index, (fill, number, prize)) in nodes.Index())
        {
            int step = index + 1;
            fill.Node.Parent!.SetActive(step <= count);
            bool isRung = metaData.Target.Exists(rung => rung.Step == step) || step == metaData.MaxStep;
            number.Text = isRung ? $"{step}" : "";
            number.Color = step == target ? Theme.Highlight : Theme.Muted;
            number.Node.Scaled(isStart && isRung ? 0 : 1);
            bool showsPrize = step == target && !isStart && PredictPower is not null;
            prize.SetActive(showsPrize);
            if (showsPrize)
                prize.Sprite = Art.Currency(metaData.GetPrizeType(PredictPower!).Currency());
            fill.FillAmount = step <= current ? 1 : 0;
        }
        this.FixedLayout(() =>
        {
            MarkProgressbarReward.SetDefualt(BarHeight - 4, count == 0 ? 0 : (BarHeight - 4) / count);
            if (isStart)
                MarkProgressbarReward.Move(0, 0.0001f);
        });
    }

    Sequence ChangeColor(bool isFirst)
    {
        var sequence = new Sequence(this);
        int target = Question(PredictPower)?.CurrentTarget ?? 0;
        for (int step = 1; step <= nodes.Count; step++)
        {
            var fill = nodes[step - 1].Fill;
            if (step > currentStep)
            {
                fill.FillAmount = 0;
                continue;
            }
            var color =
                step > target ? afterHasPrize
                : currentStep < target ? beforeFull
                : afterFull;
            if (isFirst || fill.Color == color && fill.FillAmount >= 1)
                (fill.Color, fill.FillAmount) = (color, 1);
            else
                sequence.Append(fill.TweenFill(1, 0.075f)).Append(fill.TweenColor(color, 0.075f));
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
                        new Column(2).Fill(new(Left: 124, Right: 40)).Ref(out column),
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

    // The prize tile shrinks to half, and the card is as tall as the shrunk tile under its title.
    const float PrizeScale = 0.5f;
    const float CardHeight = 104;

    float sizeBar,
        sizeNode;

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

    public void SetDefualt(float bar, float node)
    {
        (sizeBar, sizeNode) = (bar, node);
        Node.SiblingIndex = Node.Parent!.Children.Count - 1;
    }

    public Sequence Move(int step, float duration)
    {
        float y = Math.Min(sizeBar, sizeNode * step) - sizeBar / 2;
        var sequence = new Sequence(this);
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
                            new ItemCurrencyReward().Scaled(PrizeScale).Ref(out reward),
                            Kit.Icon("emoji:wrapped-gift", 40).RefNode(out gachaReward)
                        ).Height(PrizeViews.TileHeight * PrizeScale)
                    )
                )
                .Size(96, CardHeight)
        )
            .Size(96, CardHeight)
            .CenteredAt(Align.Left, 58)
            .Floating();
}
