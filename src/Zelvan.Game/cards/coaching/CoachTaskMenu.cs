/*
 * Shows a row for each psychologist in the order of the game data. Init first makes the number of
 * visible rows fit, then fills them one frame later, so a row has no current content until that
 * frame has run.
 */
namespace Zelvan.Game;

/// <summary>Every psychologist of the game in a row: his free and running task slots, or his offer.</summary>
public sealed class CoachTaskMenu : BaseMenu
{
    public const string Key_HasTutorial = "HasTutorialCoachTask";

    [Wired]
    Column rows;

    internal readonly List<CoachSlotUI> SlotCollection = [];

    /// <summary>
    /// A missing setting counts as true, a text that is not a boolean as false.
    /// </summary>
    public bool HasTutorial => bool.TryParse(Prefs.GetString(Key_HasTutorial, "True"), out var has) && has;

    public override void Init()
    {
        base.Init();
        var psychologists = MetaHandler.Instance.CoachDataController.CoachData.coachList.FindAll(entry =>
            entry.job == CoachJob.Syco
        );
        // Rows are reused when the menu opens again: with 3 built and 5 needed, 2 are added.
        while (SlotCollection.Count < psychologists.Count)
        {
            var row = new CoachSlotUI();
            rows.Node.Add(row);
            SlotCollection.Add(row);
        }
        foreach (var (i, row) in SlotCollection.Index())
            row.Node.SetActive(i < psychologists.Count);
        SpecialHandler.Instance.ToNextFrame(
            null,
            () =>
            {
                foreach (var (i, entry) in psychologists.Index())
                    SlotCollection[i].Init(entry);
            }
        );
    }

    /// <summary>
    /// Fills no slots, which is the work of CoachSlotUI.InitPlayers; it starts the tutorial step if
    /// that is due.
    /// </summary>
    public void InitPlayers()
    {
        if (TutorialHandler.IsDue(TutorialHandler.KeyCoachTask))
            TutorialHandler.Instance.CoachTaskStep200_0();
    }

    protected override Element Build() =>
        FullScreen(NameMenu.CoachTask, "CoachTaskTitle", Kit.Scroll(new Column(Theme.Gap).Ref(out rows)).WithThumb());
}
