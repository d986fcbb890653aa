/*
 * Lays out two rows of buttons above a row of sample boxes for them to act on. The first row plays
 * an entry animation on the box held in sample; the second fits or scrolls the list and switches
 * the badge. The boxes are made after the buttons, which works because each button reads its field
 * when pressed, and Build has filled them all by then.
 */
namespace Zelvan.Game;

/// <summary>Tries the entry animations, the content fitting and the badge on a few sample boxes.</summary>
sealed class AnimationSampler : Component
{
    Node sample;
    ContentControllerUI list;
    AlarmUI badge;
    /// <summary>
    /// Counts presses of the scroll button. It is raised before the remainder is taken, so the
    /// index runs 1, 2, 3, 4, 0 and round again, within the five boxes of the list.
    /// </summary>
    int scrolled;

    protected override Element Build() =>
        new Column(
            12,
            new Row(
                8,
                Try("Scale up", AnimationUI.ScaleUp),
                Try("Scale down", AnimationUI.ScaleDown),
                Try("Move up", AnimationUI.MoveUp),
                Try("Move left", AnimationUI.MoveLeft),
                Try("Punch", AnimationUI.PunchScale)
            )
                .LeftToRight()
                .Height(44),
            new Row(
                8,
                DebugText.Button("Fit list", () => list.FitContentSize()).Width(150),
                DebugText.Button("Scroll list", () => list.DOScroll(++scrolled % 5, 0.5f, 0, 0)).Width(150),
                DebugText.Button("Gift", () => badge.Active(AlarmType.Gift)).Width(110),
                DebugText.Button("Level up", () => badge.Active(AlarmType.LevelUp)).Width(130),
                DebugText.Button("No badge", () => badge.Deactive()).Width(130)
            )
                .LeftToRight()
                .Height(44),
            new Row(
                40,
                Kit.Box(
                        Theme.Accent,
                        18,
                        new AlarmUI().Size(40).CenteredAt(Align.TopRight, -6, -6).Floating().Hidden().Ref(out badge)
                    )
                    .Size(140)
                    .RefNode(out sample),
                Kit.Box(
                        Theme.Well,
                        12,
                        new Column(8, [.. Enumerable.Range(0, 5).Select(_ => Kit.Box(Theme.Band, 10).Size(200, 60))])
                            .Aligned(Align.Top)
                            .Padded(10, 10)
                            .Having(new ContentControllerUI(), out list)
                            .At(Align.Top)
                    )
                    .Clipped()
                    .Size(240, 220),
                new MaskAnimation()
            )
                .LeftToRight()
                .Grow()
        );

    /// <summary>
    /// Takes the animation as a delegate and reads sample inside the click handler; read while the
    /// buttons are being built, it would not be set yet.
    /// </summary>
    Element Try(string name, Func<Element, float, float, Sequence> entry) =>
        DebugText.Button(name, () => entry(sample, 0.5f, 0.1f)).Width(150);
}
