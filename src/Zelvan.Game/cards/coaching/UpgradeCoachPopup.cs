/*
 * Presents the best coach of a kind in steps driven by taps. Init resets the two step flags, picks
 * the coach and has SetSlut prepare one paused number tween per visible row. OnClick then reveals
 * the slots and plays the tweens, completes them on the second tap, and closes on the third. The
 * tweens live in one list, which is killed and emptied on closing and before new ones are made.
 */
namespace Zelvan.Game;

/// <summary>
/// A coach of one kind at his best: his card first, then his task slots and their times, which count up. Three taps
/// take it through: the card, the slots, and away.
/// </summary>
public sealed class UpgradeCoachPopup : BasePopup
{
    [Wired]
    internal CoachCard CoachCard;

    [Wired]
    Node slots;

    /// <summary>
    /// One pair of labels per row, top to bottom; SetSlut matches them to its data by index.
    /// </summary>
    [Wired]
    List<(Label Title, Label Value)> slutCollection;

    [Wired]
    Node objContinue;

    /// <summary>Over the whole dialog, so that a tap anywhere takes it a step on.</summary>
    [Wired]
    internal Node tapArea;

    /// <summary>
    /// Seconds between the starts of neighbouring rows. Four rows start at 0, 0.5, 1 and 1.5, and
    /// with 0.6 seconds each the last ends at 2.1.
    /// </summary>
    public float delayStep = 0.5f;

    bool isEndCard;
    bool isEndSlutTime;
    readonly List<Tween> numbers = [];

    /// <summary>Shows the coach of that kind with the most slots.</summary>
    public void Init(CoachJob type)
    {
        (isEndCard, isEndSlutTime) = (false, false);
        objContinue.SetActive(false);
        slots.SetActive(false);
        var data = MetaHandler.Instance.CoachDataController.CoachData;
        // Null when the list has no coach of this kind; the card is then not filled and the slot
        // count shows as 0.
        var best = data.coachList.Where(coach => coach.job == type).MaxBy(coach => coach.slutCount);
        if (best is not null)
            CoachCard.Init(best);
        SetSlut(best?.slutCount ?? 0, data.taskData);
    }

    public void OnClick()
    {
        if (!isEndCard)
        {
            isEndCard = true;
            slots.SetActive(true);
            // SetSlut left the tweens paused, so the counting begins only once the rows are in
            // view.
            numbers.ForEach(number => number.Play());
        }
        else if (!isEndSlutTime)
        {
            isEndSlutTime = true;
            numbers.ForEach(number => number.Complete());
            objContinue.SetActive(true);
        }
        else
        {
            (isEndCard, isEndSlutTime) = (false, false);
            DeActive(false);
        }
    }

    /// <summary>What it shows is fixed once it opens.</summary>
    public override void Refresh(bool _OnBack = false) { }

    public override void DeActive(bool _isBack = false)
    {
        // Killed before the list is emptied, as a tween dropped while running could no longer be
        // stopped from here and would go on writing to its label.
        numbers.ForEach(number => number.Kill());
        numbers.Clear();
        base.DeActive(_isBack);
    }

    /// <summary>
    /// The first row is the slot count and the others are the task times. Build makes four label
    /// rows, so up to three task types are shown; label rows without data are hidden.
    /// </summary>
    void SetSlut(int slotCount, List<CoachTaskData> tasks)
    {
        numbers.ForEach(number => number.Kill());
        numbers.Clear();
        var rows = new List<(string Title, long Value, Func<long, string> Text)>
        {
            (Kit.Entry("CoachSlotsTitle").Text, slotCount, value => $"{value}"),
        };
        rows.AddRange(
            tasks.Select(task =>
                (
                    Kit.Entry($"Spirit{task.type}").Text,
                    (long)task.unixLength,
                    (Func<long, string>)(value => value.ToTime())
                )
            )
        );
        foreach (var (index, (title, label)) in slutCollection.Index())
        {
            bool isShown = index < rows.Count;
            title.Node.Parent!.SetActive(isShown);
            if (!isShown)
                continue;
            var row = rows[index];
            title.Text = row.Title;
            // Starts from zero in the row's own format, so that no value from an earlier opening
            // shows.
            label.Text = row.Text(0);
            // Each row's number counts up a step after the one above it.
            var number = new ValueTween<float>(
                label,
                () => 0,
                value => label.Text = row.Text((long)value),
                0.6f,
                (start, progress) => start + (row.Value - start) * progress
            ).Delayed(delayStep * index);
            number.Pause();
            numbers.Add(number);
        }
    }

    protected override Element Build()
    {
        // Escape takes one step like a tap, instead of closing at once.
        OnEscape = OnClick;
        // Must exist before the Dialog arguments are evaluated, because SlotRow adds to it while
        // they are built.
        slutCollection = [];
        return Dialog(
            "UpgradeCoachTitle",
            560,
            new CoachCard(150).CenteredAt(Align.Center).Ref(out CoachCard).Height(200),
            new Column(8, [.. Enumerable.Range(0, 4).Select(_ => SlotRow())]).RefNode(out slots),
            Kit.Text("TapToGoOn").Muted().Centered().RefNode(out objContinue),
            Kit.Tappable(new Image { Color = Color.Clear }.Fill(), OnClick).Floating().Fill().RefNode(out tapArea)
        );
    }

    Element SlotRow()
    {
        var row = Kit.Well(
                new Row(
                    10,
                    Kit.Label().Grow().Ref(out Label title),
                    Kit.Label().Strong().Tinted(Theme.Highlight).Ref(out Label value)
                )
            )
            .Height(44);
        slutCollection.Add((title, value));
        return row;
    }
}
