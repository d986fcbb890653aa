/*
 * Lays the tab out in three columns: the pitch, the team's ratings with its formation, and the
 * bench. The bench has one scrolling section for each line in CompositionSend.Lines, attackers
 * first.
 */
namespace Zelvan.Game;

partial class MyCompositionInComposition
{
    const float CardScale = 0.5f;

    protected override Element Build() =>
        new Row(
            Theme.Gap,
            new LineupUI().Width(470).Ref(out ItemCurrentCompositionTeam),
            Kit.Surface(
                    new Column(
                        10,
                        new Row(8, new TmpItemOVR(52).Ref(out ovrPower), new TmpItemOVR(52).Ref(out ovrRate)).Aligned(
                            Align.Center
                        ),
                        FormationItemUI.Preview(false).Grow().Ref(out Formation),
                        Kit.Button("ChangeFormation", Tone.Neutral, ShowFormation).Small()
                    ).Padded(12, 12)
                )
                .Width(210),
            Kit.Surface(
                    new Column(
                        8,
                        new Row(
                            8,
                            Kit.Text("BenchTitle").Strong(20).Grow(),
                            Kit.Text("CompositionBenchHint").Muted(Theme.SmallSize)
                        ).Height(30),
                        new Row(8, [.. Sections()]).Grow()
                    ).Padded(12, 10)
                )
                .Grow()
        );

    /// <summary>
    /// Runs only as it is enumerated, and fills PostPlayers on the way. Build spreads it once; a
    /// second pass would replace the list with new sections that are not on screen, and Init would
    /// then fill those.
    /// </summary>
    IEnumerable<Element> Sections()
    {
        PostPlayers = [];
        foreach (var line in CompositionSend.Lines)
        {
            // One column, since four sections share the width side by side.
            var section = new ItemInMyComposition(line, CardScale, columns: 1);
            PostPlayers.Add(section);
            yield return Kit.Scroll(section).Grow();
        }
    }
}
