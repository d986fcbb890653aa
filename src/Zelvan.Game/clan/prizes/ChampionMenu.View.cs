/*
 * Lays out the cup screen: a tinted stadium, two sets of rays, the cup, confetti, the texts and
 * one button. Both sets of rays are built here, and Hold later shows one of them and sets the
 * cup's height to that set's y, 65 for a league record and 45 for a clan prize.
 */
namespace Zelvan.Game;

partial class ChampionMenu
{
    /// <summary>
    /// Going back is switched off and the top menu hidden, which leaves the button's OnClick as
    /// this layout's way on. Moving either set of rays means changing the matching height in Hold.
    /// </summary>
    protected override Element Build()
    {
        (CanBack, HideTopMenu, HideProfile, HasBackButton) = (false, true, true, false);
        return new Image(Art.Stadium) { Fit = ImageFit.Cover }
            .Tinted(Theme.Muted)
            .Holding(
                PrizeViews.Rays(820, Theme.Highlight.WithAlpha(0.45f)).At(Align.Center, y: 65).RefNode(out ShadowMain),
                PrizeViews.Rays(820, Theme.Accent.WithAlpha(0.5f)).At(Align.Center, y: 45).RefNode(out ShadowClanGame),
                Kit.Shade(Theme.Well, Align.Bottom, 360),
                Kit.Picture().Size(340).Ref(out cup),
                PrizeViews.Confetti(),
                Kit.Text("Congratulations").Strong(52).Tinted(Theme.Highlight).Shadowed().At(Align.Top, y: -28),
                Kit.Label().Strong(28).Shadowed().At(Align.Center, y: -166).Bound(out lseDetail),
                Kit.Button("TakeReward", Tone.Go, OnClick).Size(300, 64).At(Align.Center, y: -256).Ref(out buttonTake)
            );
    }
}
