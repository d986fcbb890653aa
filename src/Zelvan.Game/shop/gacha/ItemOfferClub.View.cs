/*
 * Lays out the tile of the staged offers: a coloured backdrop, a title beside a timer, a grid of
 * cards, a line with the cards left and the page dots, and the buy button. Build fills the wired
 * fields through its out references, and SetContent in the class's other half writes the current
 * offer into them, so Build has to run before Init. Build also registers the step of config
 * through which a change of offer reaches AnimationShowContent.
 */
namespace Zelvan.Game;

partial class ItemOfferClub
{
    public const float Width = 600;

    [Wired]
    Label lseTitleClub,
        lseCountPlayer,
        txtPrice;

    /// <summary>
    /// Shown only while at least one card of the current offer is still to be won; SetContent
    /// decides this on each rebuild.
    /// </summary>
    [Wired]
    internal KitButton BtnBuy;

    [Wired]
    Image back;

    [Wired]
    InfoController InfoController;

    [Wired]
    internal List<CardCharecters> CardCharecterCollection;

    [Wired]
    Grid grid;

    [Wired]
    ClockController timer;

    [Wired]
    List<PageDot> visualOfferCollection;

    /// <summary>
    /// Holds the page dots, and is hidden as a whole when there is just one offer to page through.
    /// </summary>
    [Wired]
    Node pivotVisualOfferIndex;

    /// <summary>
    /// The fade added to config runs from 1 to 1 in 0.01 seconds, so it changes nothing to the eye.
    /// Its use is its completion: ChangeTab plays config, and the end of this step calls
    /// AnimationShowContent.
    /// </summary>
    protected override Element Build()
    {
        var detail = new InfoDetailComtroller();
        var tile = new Node(
            Kit.Surface(
                Kit.Box(Theme.Accent, 18).Ref(out back).Floating(),
                Kit.Shade(Theme.Ground.WithAlpha(0.7f), Align.Bottom, 220),
                new Column(
                    8,
                    new Row(
                        8,
                        Kit.PlainLabel().Heading().Ref(out lseTitleClub).Grow(),
                        new ClockController().Ref(out timer)
                    ),
                    new Grid(
                        CardCharecters.Size * 0.5f,
                        8,
                        3,
                        Kit.Rows(out CardCharecterCollection, () => new CardCharecters(0.5f))
                    )
                        .Ref(out grid)
                        .Aligned(Align.Center)
                        .Height(246),
                    new Row(
                        10,
                        Kit.Label().Strong().Ref(out lseCountPlayer).Grow(),
                        new Row(6, Kit.Rows(out visualOfferCollection, () => new PageDot()))
                            .Aligned(Align.Center)
                            .RefNode(out pivotVisualOfferIndex)
                    ),
                    new Node().Grow(),
                    Kit.Button(Kit.Label().Ref(out txtPrice), Tone.Price, OnClickBuy).Ref(out BtnBuy)
                ).Padded(16),
                new InfoController(detail).At(Align.TopLeft, 12, -54).Ref(out InfoController),
                detail
            )
        ).Size(Width, 456);
        // A change of offer turns the backdrop over; the content is rebuilt while it stands edge-on.
        config.animations.Add(
            new AnimationConfig
            {
                target = back,
                animationType = AnimationType.Fade,
                duration = 0.01f,
                startFloat = 1,
                targetFloat = 1,
                onCompleteEvent = AnimationShowContent,
            }
        );
        return tile;
    }
}
