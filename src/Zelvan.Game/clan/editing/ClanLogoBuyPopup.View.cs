namespace Zelvan.Game;

partial class ClanLogoBuyPopup
{
    /// <summary>Where the preview card waits, to the left, before it slides in.</summary>
    const float HiddenCardX = -320;

    protected override Element Build() =>
        Dialog(
            "ClanGame/ChooseEmblem",
            1100,
            new Row(
                Theme.Gap,
                Kit.Scroll(
                        new Grid(new(150), 14, 4, Kit.Rows(out itemCollection, () => new ItemClanLogoPicker())).Padded(
                            6
                        )
                    )
                    .Ref(out scrollRect)
                    .Grow(),
                new Node(
                    Kit.Showcase(
                            new Column(
                                10,
                                new Node(
                                    Kit.Glow(Theme.Highlight.WithAlpha(0.55f))
                                        .Size(260)
                                        .Floating()
                                        .Hidden()
                                        .RefNode(out previewEffectVip),
                                    Kit.Picture().Size(170).Ref(out previewLogo)
                                ).Height(190),
                                Kit.Label().Strong().Tinted(Theme.Highlight).Centered().Ref(out previewTitleLogo),
                                Kit.PlainLabel().Heading().Centered().Ref(out previewTeamName),
                                Kit.PlainLabel().Muted().Centered().Ref(out previewCoachName),
                                new Node().Grow(),
                                Kit.Button(Kit.Label().Ref(out txtBuyPrice), Tone.Price, OnClick_Buy).Ref(out btnBuy),
                                Kit.Button("LogoSelect", Tone.Go, OnClick_Select).Ref(out btnSelect)
                            ).Padded(18)
                        )
                        .Fill()
                        .RefNode(out previewChild)
                ).Width(300)
            ).Height(470)
        );
}
