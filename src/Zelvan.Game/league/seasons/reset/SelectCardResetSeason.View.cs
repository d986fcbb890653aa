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
                        Kit.IconButton(Glyphs.Right, Tone.Quiet, () => ChangePage(false), 44).Ref(out btn_Back),
                        Kit.Label().Muted().Ref(out pageNumberBack),
                        Kit.Label().Strong().Bound(out numPage),
                        Kit.Label().Muted().Ref(out pageNumberNext),
                        Kit.IconButton(Glyphs.Left, Tone.Quiet, () => ChangePage(true), 44).Ref(out btn_Next)
                    )
                        .Aligned(Align.Center)
                        .Grow(),
                    Kit.Button("ConfirmKept", Tone.Off, OnClickConfirm).Width(260).Ref(out StateConfirm)
                ).Height(Theme.ControlHeight)
            )
        );
    }
}
