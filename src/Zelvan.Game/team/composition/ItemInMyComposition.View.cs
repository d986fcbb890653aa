/*
 * Builds one line's section: a header, the grid of listed cards, the grid of cards out of the
 * list, and hidden overlays that stop taps when shown.
 */
namespace Zelvan.Game;

partial class ItemInMyComposition
{
    const float Spacing = 8;

    protected override Element Build()
    {
        // Only the card is scaled; the detail strip keeps its full height, so the cell adds it,
        // and 6 more, after scaling.
        var cell = CardCharecters.Size * cardScale + new Vector2(0, DetailCardInComposition.StripHeight + 6);
        return Kit.Surface(
            new Column(
                8,
                Kit.Header(line.ToString()),
                Cards(cell, out cardCharecterCollection).RefNode(out InListPlayers),
                new Column(
                    6,
                    Kit.Text("CompositionOutOfList").Muted(Theme.SmallSize),
                    Cards(cell, out outOfListCollection),
                    Blocker().RefNode(out OutOfListBlocker)
                ).RefNode(out OutOfListPlayers)
            ).Padded(new Edges(14, 10, 14, 12)),
            Blocker().RefNode(out blockClicker),
            Blocker().RefNode(out backblockClicker),
            Blocker().RefNode(out AllBlocker)
        );
    }

    Grid Cards(Vector2 cell, out List<ItemCardCompositionController> pool) =>
        new Grid(cell, Spacing, columns, Kit.Rows(out pool, () => new ItemCardCompositionController(cardScale)));

    /// <summary>
    /// Fills its parent, so where it is placed decides what it blocks.
    /// </summary>
    static Element Blocker() =>
        Kit.Box(Theme.Well.WithAlpha(0.55f), Theme.PanelRadius).Fill().Floating().BlockingPointer().Hidden();
}
