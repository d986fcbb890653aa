/*
 * Builds the match card: a stats line, the two clans with a detail label between them, and a strip
 * at the bottom for the action. The whole surface is tappable through OnClick, while the buttons
 * and the lesson hint have handlers of their own. The nodes handed out here are the handles by
 * which the rest of the class fills the card and chooses its action.
 */
namespace Zelvan.Game;

partial class ItemLeagueMatch
{
    /// <summary>
    /// PlayMatch, TakePrize and CheckResult each fill the same strip, so they overlap unless just
    /// one is active. The clock and day chip sits inside PlayMatch and therefore goes away with it.
    /// The lesson hint is held over the card and floats, so showing it doesn't shift the rows
    /// beneath; it starts hidden.
    /// </summary>
    protected override Element Build() =>
        Kit.Tappable(
                Kit.Surface(
                    new Column(
                        10,
                        Kit.Label().Muted().Centered().Ref(out Stats),
                        new Row(
                            8,
                            Side(out homeVisual, out homeName),
                            Kit.Label().Strong().Centered().Shadowed().Width(170).Bound(out CenterDetail),
                            Side(out awayVisual, out awayName)
                        )
                            .Aligned(Align.Center)
                            .Grow(),
                        new Node(
                            new Row(
                                10,
                                Kit.Chip(
                                    Kit.Icon("emoji:stopwatch", 22),
                                    Kit.Label().Strong().Ref(out txtClock),
                                    Kit.Label().Muted().Ref(out txtDay)
                                ),
                                Kit.Button("ClanGame/PlayMatch", Tone.Go, OnClick_PlayMatch).Grow()
                            )
                                .Fill()
                                .RefNode(out PlayMatch),
                            Kit.Button("ClanGame/TakeMatchPrize", Tone.Go, OnClick_Take)
                                .WithIcon("emoji:wrapped-gift")
                                .Fill()
                                .RefNode(out TakePrize),
                            Kit.Button("ClanGame/CheckResult", Tone.Neutral, OnClick_PlayMatch)
                                .Fill()
                                .RefNode(out CheckResult)
                        ).Height(Theme.ControlHeight + 8)
                    ).Padded(Theme.Padding)
                ),
                OnClick
            )
            .Holding(
                Kit.Tappable(
                        Kit.Box(
                            Theme.Highlight,
                            16,
                            new Row(
                                8,
                                Kit.Icon("emoji:slot-machine", 30),
                                Kit.Text("ClanGame/LeagueLessonHint").Strong(Theme.MutedSize).Tinted(Theme.Ground)
                            ).Padded(12, 0)
                        ),
                        OnClick_Lesson
                    )
                    .Height(44)
                    .CenteredAt(Align.TopLeft, 150, 0)
                    .Floating()
                    .Hidden()
                    .RefNode(out lesson)
            );

    /// <summary>
    /// Called once for each clan, with the out parameters filling that side's fields. The name is
    /// as wide as the centre label, 170, so a long name on one side doesn't push the centre off the
    /// middle.
    /// </summary>
    static Element Side(out ProfileClanVisualUI visual, out Label name) =>
        new Column(
            8,
            new ProfileClanVisualUI { IsActiveCountOnline = false }
                .Size(110)
                .Ref(out visual),
            Kit.PlainLabel().Strong().Centered().Width(170).Ref(out name)
        ).Aligned(Align.Center);
}
