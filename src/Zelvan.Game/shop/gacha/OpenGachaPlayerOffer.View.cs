/*
 * Lays out the reveal popup as two screens inside one large button: the grid of candidates for the
 * roulette, and the final screen with the won card and its rating. The Init overloads pick the
 * screen to start on, and ShowResultCard changes from the first to the second. Taps and escape
 * both go to OnClick_Close, which hurries the roulette while it runs and closes the popup only
 * once the reveal has ended.
 */
namespace Zelvan.Game;

partial class OpenGachaPlayerOffer
{
    [Wired]
    List<CardSlot> slots;

    /// <summary>
    /// tapToClose stays hidden until EndAnim, the same moment from which a tap closes the popup.
    /// </summary>
    [Wired]
    Node previewScreen,
        finalScreen,
        tapToClose;

    [Wired]
    Grid grid;

    [Wired]
    CardCharecters finalCard;

    [Wired]
    Label txtFinalRate;

    /// <summary>
    /// Fades in to 0.92 first; the won card appears only when that fade completes.
    /// </summary>
    [Wired]
    OpacityGroup deemFinalScreen;

    [Wired]
    internal Button closeButton;

    protected override Element Build()
    {
        (OnEscape, CanBack) = (OnClick_Close, false);
        return Kit.Backdrop(
                new Button(
                    new Node(
                        new Column(
                            18,
                            Kit.Text("GachaRevealTitle").Strong(32).Centered(),
                            new Grid(
                                CardCharecters.Size * 0.62f * 1.1f,
                                8,
                                4,
                                Kit.Rows(out slots, () => new CardSlot(0.62f))
                            )
                                .Aligned(Align.Center)
                                .Ref(out grid)
                        )
                            .Aligned(Align.Center)
                            .RefNode(out previewScreen),
                        new Node(
                            new Image().Tinted(Theme.Ground).Fill().Floating().Fading(out deemFinalScreen),
                            PrizeViews.Rays(760, Theme.Highlight.WithAlpha(0.35f)),
                            new CardCharecters(1.7f).Ref(out finalCard),
                            Kit.Chip(Kit.Label().Strong(44).Tinted(Theme.Highlight).Ref(out txtFinalRate))
                                .At(Align.Center, y: -250),
                            Kit.Text("TapToGoOn").Muted(Theme.BodySize).At(Align.Bottom, y: 36).RefNode(out tapToClose)
                        )
                            .Hidden()
                            .RefNode(out finalScreen)
                    )
                )
                    .OnClick(OnClick_Close)
                    .Ref(out closeButton)
            )
            .Tinted(Theme.Ground.WithAlpha(0.96f));
    }
}

/// <summary>A place in a grid for one card, which grows within it when chosen.</summary>
public sealed class CardSlot(float scale) : Component
{
    [Wired]
    public CardCharecters Card;

    /// <summary>
    /// The outer node keeps the card's scaled size, and it is this node, the card's parent, that
    /// SetSelect enlarges to 1.1. The popup's grid cells are 1.1 times as large too, so a lit card
    /// fills its cell without covering its neighbours: a card 100 wide at 0.62 takes 62, and 68.2
    /// when lit.
    /// </summary>
    protected override Element Build() =>
        new Node(new CardCharecters(scale).Ref(out Card)).Size(
            CardCharecters.Size.X * scale,
            CardCharecters.Size.Y * scale
        );
}
