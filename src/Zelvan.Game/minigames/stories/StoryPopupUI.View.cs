/*
 * Lays out the story popup: a row of timer bars, a header with logo, name and cross, and the
 * stories beneath. InitViews pairs the bar and the story at the same index, and adds more of both
 * when an author has more stories than there are views.
 */
namespace Zelvan.Game;

partial class StoryPopupUI
{
    [Wired]
    internal List<StoryItemUI> StoryItemCollection;

    [Wired]
    List<StoryTimerUI> timers;

    [Wired]
    Image Logo;

    [Wired]
    internal Label CoachName;

    [Wired]
    internal KitButton closeButton;

    protected override Element Build()
    {
        // A forced close ends the popup at once, where Close(false) would first look for the next
        // author with stories.
        OnEscape = () => Close(true);
        return Kit.Backdrop(
            Kit.Panel(
                    new Column(
                        12,
                        new Row(6, Kit.Rows(out timers, () => new StoryTimerUI())).Height(8),
                        new Row(
                            10,
                            Kit.Picture().Size(44).Ref(out Logo),
                            Kit.PlainLabel().Heading().Ref(out CoachName),
                            // Keeps the cross at the left when a story shows no author.
                            new Node().Grow(),
                            Kit.IconButton(Glyphs.Cross, Tone.Danger, () => Close(true), 44).Ref(out closeButton)
                        ).Height(48),
                        new Node(Kit.Rows(out StoryItemCollection, () => new StoryItemUI())).Grow()
                    ).Padded(Theme.Padding, 16)
                )
                .Size(560, 620)
                .Having(new StoryTouchArea(), out StoryTouchArea _)
        );
    }
}
