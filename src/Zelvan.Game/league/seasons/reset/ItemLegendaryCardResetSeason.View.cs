namespace Zelvan.Game;

partial class ItemLegendaryCardResetSeason
{
    protected override Element Build()
    {
        legandryCardCollection = [];
        return new Column(
            8,
            new CardCharecters()
                .Ref(out CardCharecters)
                .Holding(
                    Kit.Chip(Kit.Icon("emoji:gem-stone", 22), Kit.Label().Strong().Ref(out txtGroupCount))
                        .CenteredAt(Align.TopRight, -8, 8)
                        .With(chip => legandryCardCollection.Add(chip.Node))
                ),
            new Node(
                Kit.Label().Strong(Theme.MutedSize).Tinted(Theme.Highlight).Centered().Fill().Ref(out LblValue),
                Kit.Text("LegendaryStays")
                    .Muted(Theme.SmallSize)
                    .Centered()
                    .Fill()
                    .With(label => legandryCardCollection.Add(label.Node))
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
