/*
 * Builds the slot's column: the card, a line with its value or the legendary count, and a button.
 * The alternatives on the last two lines fill the same space, so Init and Redraw in the other part
 * of the class must leave just the fitting one visible.
 */
namespace Zelvan.Game;

partial class ItemLegendaryCardResetSeason
{
    protected override Element Build()
    {
        // Must exist before the tree is built, as the With callback below adds the group's caption
        // row to it. Init then switches the nodes in this list on for the legendary group and off
        // for a single card.
        legandryCardCollection = [];
        return new Column(
            8,
            new CardCharecters().Ref(out CardCharecters),
            new Node(
                Kit.Label().Strong(Theme.MutedSize).Tinted(Theme.Highlight).Centered().Fill().Ref(out LblValue),
                new Row(
                    6,
                    Kit.Icon("emoji:glowing-star", 22),
                    Kit.Label().Muted(Theme.SmallSize).Bound(out txtGroupCount)
                )
                    .Aligned(Align.Center)
                    .Fill()
                    .With(row => legandryCardCollection.Add(row.Node))
            ).Height(26),
            new Node(
                Kit.Button("KeepCard", Tone.Neutral, OnClickSelect).Small().Fill().RefNode(out BtnSelect),
                Kit.Button("CardKept", Tone.Go, RemoveSelect)
                    .Small()
                    .WithIcon("emoji:check-mark-button")
                    .Fill()
                    .RefNode(out LblSelected),
                Kit.Button("ShowLegendary", Tone.Price, OnClick_ShowOtherCard)
                    .Small()
                    .Fill()
                    .RefNode(out BtnShowOtherCard)
            ).Height(42)
        ).Width(CardCharecters.Size.X);
    }
}
