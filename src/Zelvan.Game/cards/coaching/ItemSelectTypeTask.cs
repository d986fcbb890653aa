/*
 * Previews what one kind of task would do for a card with the given morale. Init takes the gain
 * and the duration from the coach data and draws the morale that the card would reach. The button
 * has no action of its own: SelectTypeTaskPopup attaches one.
 */
namespace Zelvan.Game;

/// <summary>One kind of task: the morale it leads to, the gain and how long it takes.</summary>
public sealed class ItemSelectTypeTask : Component
{
    [Wired]
    Image iconMorale;

    [Wired]
    Label localizeTitle,
        localizeLvl,
        localizeImproveMood,
        localizeTimer;

    [Wired]
    internal KitButton Confirm;

    public TaskType taskType { get; private set; }

    public void Init(TaskType type, int currentMorale)
    {
        taskType = type;
        // A type missing from the data is shown with a gain and a duration of 0.
        var task = MetaHandler.Instance.CoachDataController.GetTask(type) ?? new() { type = type };
        // Capped at the top: from one step below Max, a gain of 2 leads to Max.
        var target = Math.Min(currentMorale + task.add, MoraleRules.Max);
        // A target of 0 is drawn as level 1, the lowest that is looked up.
        var entry = DataController.Instance.DSOUI.GetMorale((Morale)Math.Max(target, 1));
        iconMorale.Sprite = entry.SmallIcon;
        SetTopText(entry, task);
    }

    void SetTopText(NodeMoralePlayer entry, CoachTaskData task)
    {
        localizeTitle.Text = Kit.Entry($"Spirit{task.type}").Text;
        localizeLvl.Text = Kit.Entry("LvlPlus", (int)task.type).Text;
        // This is the task's full gain, before the cap that the icon reflects.
        localizeImproveMood.Text = Kit.Entry("ImproveMood", entry.HexColor, task.add).Text;
        localizeTimer.Text = Kit.Entry("TimeArguments", ((long)task.unixLength).ToTime()).Text;
    }

    public void SetIcon(Sprite picture) => iconMorale.Sprite = picture;

    protected override Element Build() =>
        Kit.Well(
            new Column(
                6,
                Kit.Label().Strong(20).Centered().Ref(out localizeTitle),
                Kit.Label().Muted().Centered().Ref(out localizeLvl),
                new Image().Size(72).Ref(out iconMorale),
                Kit.Label().Centered().Ref(out localizeImproveMood),
                Kit.Label().Muted().Centered().Ref(out localizeTimer),
                Kit.Button("CoachStartTask", Tone.Neutral, null).Ref(out Confirm)
            )
                .Aligned(Align.Center)
                .Padded(12)
        );
}
