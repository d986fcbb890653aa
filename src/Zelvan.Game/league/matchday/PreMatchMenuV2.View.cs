/*
 * Lays out the line-up screen: stadium, two club panels, title and the kick-off button, whose
 * press goes to OnNext. The panels are fixed here as left and right, and Init decides which club
 * goes into which. So myItemPreviewMatch is the left panel, even when it shows the opponent.
 */
namespace Zelvan.Game;

partial class PreMatchMenuV2
{
    protected override Element Build()
    {
        (nameMenu, HideProfile, HideTopMenu, CanBack, isAnim) = (NameMenu.PreMatch, true, true, false, false);
        // The match has been played on the server by now, so there is no way back.
        HasBackButton = false;
        // The row's height of 510 fits a panel's crest, name bar and cards, 160 + 76 + 270 = 506,
        // plus the inset of 2 at both edges.
        return new Node(
            new Image(Art.Stadium) { Fit = ImageFit.Cover, BlocksPointer = true },
            new Image().Tinted(Theme.Ground.WithAlpha(0.45f)),
            new Row(
                100,
                new ItemPreviewMatchV2(isLeft: true).Width(540).Ref(out myItemPreviewMatch),
                new ItemPreviewMatchV2(isLeft: false).Width(540).Ref(out itemPreviewMatch)
            )
                .LeftToRight()
                .Height(510)
                .At(Align.Center, y: 12),
            Kit.Label("VS").Strong(60).Tinted(Theme.Highlight).Shadowed().At(Align.Center, y: 20),
            Kit.Label().Strong(34).Centered().Shadowed().Dock(Align.Top, 90).Bound(out Title),
            Kit.Button("KickOff", Tone.Go, OnNext)
                .WithIcon("emoji:soccer-ball")
                .Size(330, 64)
                .At(Align.Bottom, y: 28)
                .Ref(out buttonNext)
        );
    }
}
