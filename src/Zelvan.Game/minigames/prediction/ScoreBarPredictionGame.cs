/*
 * Shows the run's step above one of two panels: the target still to reach, or what the next step
 * would add. Init chooses the panel from the record and hides both when the question reports
 * IsEndTarget. Win and Lose return the animation for an answer, and BackToDefault returns the
 * step's colour to the one that fits the record. Win stores the new record but leaves the panels
 * as they are, so Init has to follow to bring them up to date.
 */
namespace Zelvan.Game;

/// <summary>The run's step, with the target still to reach or what the next step adds once it is reached.</summary>
public sealed class ScoreBarPredictionGame : Component
{
    /// <summary>
    /// Height of both panels as built and also where Grow ends. The two uses have to agree, or a
    /// panel would change size the first time Grow runs on it.
    /// </summary>
    const float PanelHeight = 44;

    [Wired]
    internal Label txtStep;

    [Wired]
    internal Label txtTarget;

    [Wired]
    internal Label txtReward;

    [Wired]
    Image icon;

    [Wired]
    internal Node nextTarget;

    [Wired]
    internal Node nextReward;

    [Wired]
    Image iconNextReward;

    [Wired]
    internal Image iconNextTarget;

    /// <summary>The target's sign, flying to the step's icon as the target is reached.</summary>
    [Wired]
    internal Flyer takeTarget;

    MiniGameClass? PredictPower;
    PredictionMiniGameData metaData = new();
    /// <summary>
    /// Init sets this only for a run under way that has reached its target, and leaves the earlier
    /// value in the other cases.
    /// </summary>
    public EarnShopClass? Prize;

    static readonly Color colotNotReachedTarget = Theme.Text;
    static readonly Color colorReachedTarget = Theme.Good;
    static readonly Color colorLose = Theme.Bad;

    public void Init(MiniGameClass? record, PredictionMiniGameData section)
    {
        (PredictPower, metaData) = (record, section);
        var question = record?.Data is null
            ? null
            : new PredictionData(record.Data) { PredictPower = record, metaData = section };
        // Tested before IsGameOver, so a run with no target left ends up here whether or not it is
        // over.
        if (question is { IsEndTarget: true })
        {
            txtStep.Text = $"{record!.Step}";
            SetIcon(false);
            nextTarget.SetActive(false);
            nextReward.SetActive(false);
            txtStep.Color = colotNotReachedTarget;
            return;
        }
        if (record is { IsGameOver: false } && question is not null)
        {
            txtStep.Text = $"{record.Step}";
            bool reached = record.Step >= question.CurrentTarget;
            if (!reached)
            {
                Grow(nextTarget);
                txtTarget.Text = $"{question.CurrentTarget}";
                nextReward.SetActive(false);
            }
            else
            {
                Prize = section.GetStepPrize(record, record.Step);
                var kind = section.GetPrizeType(record);
                // The gain is the difference between two steps' prizes, both read in the run's own
                // kind. If this step gives 100 coins and the next gives 150, the label shows +50.
                int gain = section.GetStepPrize(record, record.Step + 1).AmountOf(kind) - Prize.AmountOf(kind);
                iconNextReward.Sprite = Art.Currency(kind.Currency());
                Grow(nextReward);
                txtReward.Text = $"+{gain}";
                nextTarget.SetActive(false);
            }
            BackToDefault();
            SetIcon(reached);
            return;
        }
        // Reached with no record, with a finished run, or with a record that has no data. A run
        // that won the last step shows 0, and another finished run keeps the step it ended on.
        int shown = question is not null && question.IsWinLast ? 0 : record?.Step ?? 0;
        txtStep.Text = $"{shown}";
        txtStep.Color = colotNotReachedTarget;
        Grow(nextTarget);
        nextReward.SetActive(false);
        SetIcon(false);
        // A day that has not started yet plays for the ladder's first target.
        txtTarget.Text = question is not null
            ? $"{question.CurrentTarget}"
            : $"{section.Target.FirstOrDefault()?.Step ?? 0}";
    }

    /// <summary>
    /// Being on the target counts as reached: with a target of 5, step 5 takes colorReachedTarget
    /// and step 4 the plain colour. If the label already has the right colour, the returned
    /// sequence is empty.
    /// </summary>
    public Sequence BackToDefault()
    {
        var question = PredictPower?.Data is null
            ? null
            : new PredictionData(PredictPower.Data) { PredictPower = PredictPower, metaData = metaData };
        var color =
            question is not null && PredictPower!.Step >= question.CurrentTarget
                ? colorReachedTarget
                : colotNotReachedTarget;
        var sequence = new Sequence(txtStep);
        if (txtStep.Color != color)
            sequence.Append(txtStep.TweenColor(color, 0.35f));
        return sequence;
    }

    public void SetIcon(bool reached) =>
        icon.Sprite = Sprites.Get(reached ? "emoji:check-mark-button" : "emoji:bullseye");

    public Sequence Win(MiniGameClass record)
    {
        PredictPower = record;
        var question = new PredictionData(record.Data) { PredictPower = record, metaData = metaData };
        var sequence = new Sequence(txtStep);
        // Only the step that lands exactly on the target plays the flight, and the icon turns into
        // the tick after it. The sign starts from the icon inside nextTarget, so Win should play
        // before Init hides that panel.
        if (question.target == record.Step)
            sequence.Append(ShowTakeTarget()).AppendCallback(() => SetIcon(true));
        // The number changes between the two scale tweens, while the label is at its largest. The
        // label takes the reached colour on each win, even below the target, until BackToDefault
        // sets the fitting one.
        return sequence
            .Append(txtStep.Node.TweenScale(1.25f, 0.15f).Eased(Ease.OutBack))
            .Join(txtStep.TweenColor(colorReachedTarget, 0.13f))
            .AppendCallback(() => txtStep.Text = $"{record.Step}")
            .Append(txtStep.Node.TweenScale(1, 0.2f));
    }

    public Sequence ShowTakeTarget() =>
        takeTarget.Fly(iconNextTarget.Sprite, iconNextTarget.Node.Position, icon.Node.Position, 0.35f, 1, 1.5f);

    public Sequence Lose() => new Sequence(txtStep).Append(txtStep.TweenColor(colorLose, 0.35f));

    /// <summary>
    /// A hidden panel keeps its old height, so it is set to 0 before it is shown and then opens
    /// from nothing. A panel already on show grows from its present height, so repeated calls to
    /// Init do not make it collapse and open again.
    /// </summary>
    static void Grow(Node panel)
    {
        if (!panel.ActiveSelf)
            panel.Height(0);
        panel.SetActive(true);
        Tweens.To(() => panel.Size.Y, height => panel.Height(height), PanelHeight, 0.35f, panel);
    }

    protected override Element Build() =>
        Kit.Surface(
            new Column(
                10,
                new Row(
                    10,
                    new Image(Sprites.Get("emoji:bullseye")).Size(40).Ref(out icon),
                    Kit.Text("PredictionStep").Heading().Grow(),
                    Kit.Label("0").Strong(40).Ref(out txtStep)
                ).Height(56),
                Kit.Well(
                        new Row(
                            8,
                            new Image(Sprites.Get("emoji:bullseye")).Size(28).Ref(out iconNextTarget),
                            Kit.Text("PredictionTarget").Muted().Grow(),
                            Kit.Label().Heading().Tinted(Theme.Highlight).Ref(out txtTarget)
                        ).Padded(14, 0)
                    )
                    .Height(PanelHeight)
                    .RefNode(out nextTarget),
                Kit.Well(
                        new Row(
                            8,
                            Kit.Text("PredictionNextReward").Muted().Grow(),
                            Kit.Label().Heading().Tinted(Theme.Good).Ref(out txtReward),
                            new Image(Art.Currency(CurrencyType.Coin)).Size(30).Ref(out iconNextReward)
                        ).Padded(14, 0)
                    )
                    .Height(PanelHeight)
                    .Hidden()
                    .RefNode(out nextReward),
                new Flyer(28).Ref(out takeTarget)
            ).Padded(Theme.Padding, 16)
        );
}
