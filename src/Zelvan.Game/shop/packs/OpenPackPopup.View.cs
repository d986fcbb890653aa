/*
 * Builds the popup as one screen-wide button with two views inside it, the closed pack and the
 * revealed card. ShowView switches between contentPack and contentCard, so they are siblings, and
 * the card view starts hidden. The Ref calls fill the wired fields that Init and the reveal later
 * write to.
 */
namespace Zelvan.Game;

partial class OpenPackPopup
{
    /// <summary>
    /// A tap and the escape action differ: SkipCard may first finish a reveal or show the special
    /// card, while OnClickSkip goes straight to closing.
    /// </summary>
    protected override Element Build()
    {
        (OnEscape, CanBack) = (OnClickSkip, false);
        // The nesting matters to the reveal. imgGrow is scaled while its parent backGrow is
        // switched on and off, and cardCharecter stands outside backGrow so that it remains when
        // the glow is hidden. Init hides the parent of txtCountCard, which has to take the word
        // beside the number with it.
        return Kit.Backdrop(
                new Button(
                    new Node(
                        new Image(Art.Sunburst)
                            .Tinted(Theme.Highlight.WithAlpha(0.4f))
                            .Size(760)
                            .Having(new Spin(-45, Spin.RaysSeconds)),
                        new Node(
                            Kit.Label().Strong(40).Shadowed().At(Align.Center, y: 262).Ref(out namePack),
                            Kit.Picture().Size(280, 385).Ref(out imgPack),
                            Kit.Chip(
                                    Kit.Label().Heading().Tinted(Theme.Highlight).Ref(out txtCountCard),
                                    Kit.Text("Card")
                                )
                                .At(Align.Center, y: -232)
                        ).Ref(out contentPack),
                        new Node(
                            new Node(
                                new Node(
                                    Kit.Box(Theme.Well.WithAlpha(0.9f), 24, Kit.Outline(Theme.Highlight, 24, 3)),
                                    Kit.Label()
                                        .Strong(84)
                                        .Tinted(Theme.Highlight)
                                        .At(Align.Center, y: 50)
                                        .Ref(out txtRate),
                                    Kit.Label().Strong(48).At(Align.Center, y: -60).Ref(out txtPost),
                                    new ShakePostHandler().Hidden().Ref(out ShakePostHandler)
                                )
                                    .Size(260, 380)
                                    .Ref(out imgGrow)
                            )
                                .Hidden()
                                .Ref(out backGrow),
                            new CardCharecters(1.7f).Ref(out cardCharecter)
                        )
                            .Hidden()
                            .Ref(out contentCard),
                        Kit.Text("TapToGoOn").Muted(Theme.BodySize).At(Align.Bottom, y: 36)
                    )
                )
                    .OnClick(SkipCard)
                    .Ref(out buttonOpen)
            )
            .Tinted(Theme.Ground.WithAlpha(0.96f));
    }
}
