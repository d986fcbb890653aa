/*
 * Builds both forms of the row from one layout, chosen by isSub. A quest's row has a timer and a
 * column of sub-rows beneath its card; a condition's row has a go-to chip instead and sits in a
 * foldable, clipped frame. The parts that one form lacks stay null, which is why the code that
 * fills the row tests for them.
 */
namespace Zelvan.Game;

partial class ItemQuestUI
{
    /// <summary>
    /// The card takes 80 of these 88, and the remaining 8 separate it from the next row, so the gap
    /// folds away together with the row.
    /// </summary>
    const float SubHeight = 88;
    /// <summary>
    /// The check mark is centred in this room: 16 of padding plus half of 88 puts it at 60 from the
    /// left edge.
    /// </summary>
    const float CheckRoom = 88;

    Node? checkRoom;

    protected override Element Build()
    {
        var line = new Row(
            14,
            Kit.Picture().Size(isSub ? 52 : 68).Ref(out logo),
            new Column(
                4,
                new Row(10, Kit.Label().Heading().Ref(out nameText).Bound(out lse_Name), isSub ? null : Timer()),
                Kit.Label().Muted().Ref(out titleText).Bound(out lse_Title),
                new ProgressBarUI().Width(260).Ref(out progressBar)
            )
                // The bar starts under the texts, wherever the row's buttons leave the column's edge.
                .Aligned(Align.Right)
                .Grow(),
            new Column(
                2,
                new RewardUI().Ref(out rewardUI),
                new Row(
                    4,
                    Kit.Label().Strong(Theme.MutedSize).Ref(out valueSeasonPoint),
                    Kit.Icon("SeasonPoint", 22)
                ).RefNode(out var points)
            )
                .Aligned(Align.Center)
                .Width(110),
            isSub ? Kit.Chip(Kit.Text("QuestGoTo"), Kit.Icon("emoji:left-arrow", 22)).Hidden().RefNode(out GoTo) : null,
            Kit.Button("QuestTake", Tone.Go, () => TakePrize()).Small().Hidden().Ref(out btnTakePrize),
            // Holds the button's place under the check mark, so that the prize does not slide beneath it.
            new Node()
                .Width(CheckRoom)
                .Hidden()
                .RefNode(out checkRoom)
        ).Padded(16, 8);
        // Holds the label and its icon together, so that Init can hide both at once.
        infoSeasonPoint = points;

        // The order is the stacking: the plate lies behind the line, the dimming covers both, and
        // the check mark comes last so that it is not dimmed.
        var card = new Node(
            Kit.Box(Theme.Plate, 16).Floating().Ref(out back),
            line.Height(isSub ? SubHeight - 8 : 104),
            Kit.Box(Theme.Dim, 16).Floating().Hidden().RefNode(out deem),
            Kit.Icon("emoji:check-mark-button", 40)
                .CenteredAt(Align.Left, 16 + CheckRoom / 2)
                .Hidden()
                .RefNode(out complete)
        ).Height(isSub ? SubHeight - 8 : 104);

        if (isSub)
            return Kit.Tappable(card, OnClick)
                .Height(SubHeight)
                .Clipped()
                .Having(new UIExpandableMenuItem { expandedHeight = SubHeight });

        // Sub-rows are created with isSub true and have returned above, so the nesting ends after
        // one level.
        return new Column(
            6,
            Kit.Tappable(card, OnClick),
            new Column(6, Kit.Rows(out pref_Sub, () => new ItemQuestUI(true)))
                .Padded(new(Right: 40))
                .RefNode(out var subs)
        ).With(_ => ContentSub = subs);
    }

    // A quest that has ended stays listed while a prize of it waits.
    ClockController Timer() =>
        new ClockController { EndShowTest = "QuestEnded", KeyLocalizeEndShowText = "UI" }.With(clock =>
            ClockController = clock
        );
}
