/*
 * Builds the tree of the calendar popup and hands its parts to the wired fields, which Init fills
 * and ShowDay scrolls.
 */
namespace Zelvan.Game;

partial class DailyRewardPopup
{
    protected override Element Build()
    {
        // Both buttons are built, with close hidden, and Init then shows one of the two. No
        // onClose is given, as a calendar opened to claim is left through the take button.
        var view = Dialog(
            "DailyLoginTitle",
            980,
            onClose: null,
            Kit.Text("DailyLoginDescription").Muted().Centered(),
            Kit.Scroll(
                    new Row(12, Kit.Rows(out ItemDailyRewardCollection, () => new ItemDailyReward())),
                    Axis.Horizontal
                )
                .Height(212)
                .Ref(out pivot),
            new Row(
                16,
                Kit.Button("TakeReward", Tone.Go, Taken).Width(260).Ref(out btnTake),
                Kit.Button("DailyLoginClose", Tone.Quiet, () => DeActive(true)).Width(200).Hidden().Ref(out btnClose)
            )
                .Aligned(Align.Center)
                .Height(Theme.ControlHeight + Theme.ButtonDepth),
            new Row(6, Kit.Text("DailyLoginNext").Muted(), new ClockController().Ref(out clockController))
                .Aligned(Align.Center)
                .Height(30)
        );
        return view;
    }
}
