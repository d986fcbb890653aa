namespace Zelvan.Game;

partial class SelectCardResetSeason
{
    protected override Element Build()
    {
        (CanBack, HasBackButton) = (false, false);
        return FullScreen(
            NameMenu.None,
            "ResetSeasonTitle",
            Kit.Panel(
                new Row(
                    Theme.Gap,
                    new Column(
                        2,
                        Kit.Label().Heading().Ref(out countLabel).Bound(out LseCountRevival),
                        Kit.Text("ResetSeasonHelp").Muted().Wrapped()
                    ).Grow(),
                    Kit.Button("ReSelect", Tone.Quiet, OnClickReSelect).Small()
                ).Height(64),
                new Row(24, Kit.Rows(out ItemCardResetSeason, () => new ItemLegendaryCardResetSeason()))
                    .Aligned(Align.Center)
                    .Grow(),
                new Row(
                    Theme.Gap,
                    new Row(
                        10,
                        PageButton(Glyphs.Right, out pageNumberBack, () => ChangePage(false)).Ref(out btn_Back),
                        Kit.Label().Strong().Bound(out numPage),
                        PageButton(Glyphs.Left, out pageNumberNext, () => ChangePage(true))
                            .With(button => button.Content.LeftToRight())
                            .Ref(out btn_Next)
                    )
                        .Aligned(Align.Center)
                        .Grow(),
                    Kit.Button("ConfirmKept", Tone.Off, OnClickConfirm).Width(260).Ref(out StateConfirm)
                ).Height(Theme.ControlHeight)
            )
        );
    }

    // The page a button turns to is written on it, so that it is not read as part of the page count beside it. Its
    // arrow stands on the outer side, pointing the way it turns: the next page's "‹ 3" at the left, "1 ›" at the right.
    static KitButton PageButton(Sprite arrow, out Label number, Action onClick) =>
        new KitButton(Tone.Quiet, Kit.Label().Ref(out number), arrow) { InksIcon = true }
            .OnClick(onClick)
            .Small()
            .With(button => button.Icon.Size(20));
}
