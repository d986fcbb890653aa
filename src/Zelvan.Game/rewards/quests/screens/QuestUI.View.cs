/*
 * Lays out the popup as a tab strip above one scroll list, whose rows are reused for whichever
 * quest type is picked.
 */
namespace Zelvan.Game;

partial class QuestUI
{
    protected override Element Build()
    {
        TabHandler = new QuestTabs();
        TabHandler.Picked += type => OnClick_ChangeTab($"{type}");
        return Dialog(
            "Quests",
            940,
            TabHandler,
            Kit.ScrollList(out rootItemQuest, Kit.Rows(out conditionCollection, () => new ItemQuestUI()))
                .Height(460)
                .Ref(out scroll)
        );
    }
}
