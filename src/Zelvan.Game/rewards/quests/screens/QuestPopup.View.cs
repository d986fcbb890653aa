/*
 * Builds the dialog with one column per quest type inside a single scroll list; only the daily one
 * starts visible, holding hidden template rows, the first of which seeds the pool that GetItem
 * clones from.
 */
namespace Zelvan.Game;

partial class QuestPopup
{
    protected override Element Build()
    {
        // Picked hands over a QuestType, so Init(QuestType) runs; picking the tab already shown
        // only refreshes its rows.
        TabGroup = new QuestTabs();
        TabGroup.Picked += Init;
        return Dialog(
            "Quests",
            940,
            TabGroup,
            new Node(
                Kit.ScrollList(
                        out var content,
                        new Column(10, Kit.Rows(out templates, () => new ItemQuestUI().Hidden())).RefNode(
                            out DailyRootItemQuest
                        ),
                        new Column(10).Hidden().RefNode(out WeeklyRootItemQuest),
                        new Column(10).Hidden().RefNode(out SeasonRootItemQuest)
                    )
                    .Fill()
                    .Ref(out ScrollRect),
                Kit.Empty("QuestSeasonOver", "emoji:hourglass-done").At(Align.Center).Hidden().RefNode(out TipEndSeason)
            ).Height(460)
        );
    }
}
