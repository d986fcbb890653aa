/*
 * Builds the tab's tree: a hint with four rating badges on top, and below it one scrolling block
 * of cards for each of CompositionSend.Lines.
 */
namespace Zelvan.Game;

partial class MyPlayerInComposition
{
    const float CardScale = 0.56f;

    protected override Element Build() =>
        new Column(
            10,
            new Row(
                Theme.Gap,
                Kit.Text("CompositionPlayersHint").Muted().Grow(),
                new TmpItemOVR(48).Ref(out ovrPower),
                new TmpItemOVR(48).Ref(out ovrRate),
                new TmpItemOVR(48).Ref(out ovrPowerBench),
                new TmpItemOVR(48).Ref(out ovrRateBench)
            ).Height(64),
            new Row(Theme.Gap, [.. Sections()])
                .Grow()
                .Having(
                    new ShowContentMenu
                    {
                        Content = [.. sections],
                        duration = 0.35f,
                        delayByIndex = 0.06f,
                    }
                )
        );

    /// <summary>
    /// Runs lazily, and the spread in Build drains it to the end. That happens before Content
    /// copies the sections list, which would be incomplete if the two swapped order.
    /// </summary>
    IEnumerable<Element> Sections()
    {
        sections = [];
        foreach (var line in CompositionSend.Lines)
        {
            var section = new ItemInMyComposition(line, CardScale, columns: 2);
            sections.Add(section);
            yield return Kit.Scroll(section).Grow();
        }
    }
}
