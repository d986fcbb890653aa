/*
 * Lays out the splash screen and sets the menu's flags. Build stores the nodes in the fields
 * through which the rest of the class shows, hides and turns them; the entry buttons start hidden.
 */
namespace Zelvan.Game;

partial class SplashMenu
{
    protected override Element Build()
    {
        (nameMenu, CanBack, isAnim, IsActiveMenu) = (NameMenu.Splash, false, false, false);
        // The lights' alpha rises from 1/8 at 0 degrees to 1 at 315, so turning the ring by 45
        // looks like a bright light moving one place on.
        return new Image(Art.Stadium) { Fit = ImageFit.Cover }.Holding(
            Kit.Shade(Theme.Well.WithAlpha(0.9f), Align.Bottom, 330),
            new Image(Art.Logo).Size(360).At(Align.Center, y: 120),
            new Column(
                14,
                new Node([.. Enumerable.Range(0, 8).Select(Dot)]).Size(52).Ref(out Loading),
                Kit.Label().Font(20).Centered().Shadowed().Bound(out txtTip)
            )
                .Width(1000)
                .At(Align.Bottom, y: 84)
                .RefNode(out Splash),
            EntryButtons().At(Align.Bottom, y: 72).Hidden().RefNode(out Login),
            Kit.Text("MadeBy").Muted().Centered().At(Align.Bottom, y: 24).RefNode(out Logo)
        );
    }

    /// <summary>One of the eight lights that chase each other round while the game loads.</summary>
    static Element Dot(int index) =>
        new Node(
            new Image(Surfaces.Circle).Tinted(Theme.Highlight.WithAlpha((index + 1) / 8f)).Size(10).At(Align.Top)
        ).Turned(45 * index);
}
