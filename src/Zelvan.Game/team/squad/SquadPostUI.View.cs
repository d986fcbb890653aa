/*
 * Lays out one line of the squad as two halves: a scrolling grid with a fixed quota of cards for
 * the players in the list, and a second grid with a count for those out of it. Building either
 * half also fills the fields that the rest of the class reads, so the view has to exist before
 * players are shown.
 */
namespace Zelvan.Game;

partial class SquadPostUI
{
    const float CardScale = 0.76f;
    const float Spacing = 10;

    internal KitButton buttonAuto;

    protected override Element Build() => new Row(Theme.Gap, InList().Width(564), OutOfList().Grow());

    Element InList() =>
        Section(
            Kit.Header(
                "SquadInList",
                Kit.Button("SquadPickBest", Tone.Go, () => autoArrange(quota)).Small().Height(36).Ref(out buttonAuto)
            ),
            Kit.Scroll(
                new Grid(
                    CardCharecters.Size * CardScale + new Vector2(0, DetailCardInComposition.StripHeight + 6),
                    Spacing,
                    4,
                    Kit.Rows(out cardCharecterCollection, () => new ItemCardCompositionController(CardScale), quota)
                )
                    .Padded(4, 4)
                    .RefNode(out InListPlayers)
            )
        );

    Element OutOfList()
    {
        var count = Kit.Label().Muted().Bound(out LocalizedText countText);
        // Takes the label made just above, because the grid itself writes the number of players,
        // or dashes for placeholders, into it.
        dynamicGridScroller = new(0.925f) { OutOfListPlayerCount = countText };
        return Section(
            Kit.Header("SquadOutOfList", count),
            new Node(
                dynamicGridScroller.With(grid => grid.scroller.EndPadding = 4),
                Kit.Empty("SquadNobodyOut", "emoji:t-shirt").Fill(60).Hidden().RefNode(out nobodyOut)
            )
        );
    }

    static Element Section(Element header, Element cards) =>
        Kit.Surface(new Column(8, header, cards.Grow()).Padded(new Edges(18, 10, 18, 8)));
}
