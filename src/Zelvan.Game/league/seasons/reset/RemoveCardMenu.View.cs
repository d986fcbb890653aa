/*
 * Lays out the season's-end removal screen as two panels: the leaving cards, and beside them their
 * worth, the compensation and the button that goes on. Build only makes the elements and hands
 * them to the wired fields through its out arguments. Init, in the class's other half, then fills
 * them, so the tree has to exist before Init runs.
 */
namespace Zelvan.Game;

partial class RemoveCardMenu
{
    /// <summary>
    /// Sizes both the grid's cells and the cards drawn in them, so that the two cannot drift apart.
    /// </summary>
    const float CardScale = 0.6f;

    protected override Element Build()
    {
        (CanBack, HasBackButton) = (false, false);
        // The card grid and the empty notice share one node, and Init switches on exactly one of
        // them, by whether the count is above zero.
        return FullScreen(
            NameMenu.None,
            "RemoveCardTitle",
            new Row(
                Theme.Gap,
                Kit.Panel(
                        Kit.Label().Heading().Bound(out countCharecter),
                        new Node(
                            new Grid(
                                CardCharecters.Size * CardScale,
                                10,
                                8,
                                Kit.Rows(out cardCharecterCollection, () => new CardCharecters(CardScale))
                            )
                                .Aligned(Align.Top)
                                .Fill()
                                .RefNode(out HasRemove),
                            Kit.Empty("RemoveCardNone", "emoji:handshake").RefNode(out ZeroRemove)
                        ).Grow(),
                        Kit.Label().Muted().Centered().Hidden().Ref(out moreCount)
                    )
                    .Grow(),
                Kit.Panel(
                        Kit.Showcase(Kit.Icon("emoji:money-bag", 110)).Height(160),
                        Kit.Text("RemoveCardValue").Muted().Centered(),
                        Kit.Label().Strong(26).Tinted(Theme.Highlight).Centered().Ref(out lblTotalValue),
                        Kit.Divider(),
                        Kit.Label().Centered().Wrapped().Bound(out AverageCancellationFee),
                        View.Spacer(),
                        Kit.Button("StartNewSeason", Tone.Go, OnClickTake).Ref(out buttonTake)
                    )
                    .Width(300)
            )
        );
    }
}
