/*
 * Lays out the detail view that the offer and pack popups share: a header band, a middle row with
 * the pack, its contents and a featured card, and a price row with the buy button. Build creates
 * the parts for all the popups and the Ref calls store them in the fields below. The Init methods
 * then fill those fields and show or hide parts to suit each popup, so a part that one popup does
 * not use has to be hidden rather than left out.
 */
namespace Zelvan.Game;

partial class BaseOfferPopup
{
    /// <summary>
    /// The popup is built at this width; OfferPopupV4 keeps it while there is a featured card to
    /// show.
    /// </summary>
    public const float WideWidth = 1022;
    /// <summary>
    /// Used when the featured column is hidden, so that the surface does not keep room for it.
    /// </summary>
    public const float NarrowWidth = 872;

    /// <summary>
    /// SetBasePrice shows this only when it differs from the price to pay. The strike line is held
    /// by the label, so it goes with it.
    /// </summary>
    [Wired]
    internal Label txtBasePrice;

    /// <summary>
    /// SetDiscount hides the parent of localizeDiscount, not the label, so that no empty chip is
    /// left. The last two labels describe the featured card and are filled by OfferPopupV4.
    /// </summary>
    [Wired]
    protected Label localizeTitle,
        localizeDiscount,
        localizePrice,
        localizeDescription,
        count,
        txtPlayerType;

    /// <summary>What the pack holds over its price; only the shop's offer popup tells it, and it hides elsewhere.</summary>
    [Wired]
    protected internal Label contentBonusRate;

    /// <summary>
    /// SetPack switches the parent of previewPack, which takes the glow behind it along, while
    /// OfferPopup scales the picture alone. SetTheme colours the other two.
    /// </summary>
    [Wired]
    protected Image previewPack,
        back,
        Header;

    [Wired]
    internal KitButton BtnBuy;

    /// <summary>Joins the pack to the card beside it, so only the popups that show that card mark it.</summary>
    [Wired]
    protected internal Node Plus;

    /// <summary>
    /// objClock wraps the clock so that it can be hidden as a whole, featured is the right-hand
    /// column, and rectContent is the surface whose width the popups set.
    /// </summary>
    [Wired]
    protected Node objClock,
        featured,
        PlusCard,
        rectContent;

    /// <summary>Under an offered player's card: his age, post and nationality, which only the home page's offer shows.</summary>
    [Wired]
    internal Node playerFacts;

    /// <summary>
    /// Written by OfferPopup only when the offer has a player; otherwise their parent playerFacts
    /// is hidden and old text does no harm.
    /// </summary>
    [Wired]
    internal Label localizeAge,
        localizePost,
        localizeNationality;

    [Wired]
    internal Image imgFlag;

    /// <summary>
    /// Filled from index 0 without gaps by SetContent.
    /// </summary>
    [Wired]
    protected List<ItemCurrencyReward> ItemCurrencyRewardCollection;

    /// <summary>
    /// OfferPopupV2 addresses rows 0 and 1 directly, so at least two must be built; the other
    /// popups take one row for each group of cards.
    /// </summary>
    [Wired]
    protected List<CardInfoV2> _CardInfoCollection;

    /// <summary>
    /// Shows the offered player, and ItemCardInfoPlayer the pack's best kind of card; OfferPopupV3
    /// shows one of them or neither. OfferPopupV4 reads the player back from this view when there
    /// is no best line.
    /// </summary>
    [Wired]
    protected internal CardCharecters ItemCardCharecters;

    [Wired]
    protected ItemCardInfoPlayer ItemCardInfoPlayer;

    /// <summary>
    /// The popups that run it set its end method before they start it, so that the view is
    /// refreshed when the time is up.
    /// </summary>
    [Wired]
    protected ClockController clock;

    /// <summary>
    /// Four views for a pack's fixed cards: with six cards, PackPopup shows the first four. Their
    /// row is built hidden, and PackPopup shows it when there are cards.
    /// </summary>
    [Wired]
    protected List<CardCharecters> TmpCardCharecterCollection;

    /// <summary>
    /// Several methods reach a container through Node.Parent: those of previewPack,
    /// localizeDiscount, contentBonusRate and the first small card view. Wrapping one of these in
    /// another element changes what gets hidden.
    /// </summary>
    protected override Element Build()
    {
        // Escape closes just as the cross does, with true, whereas buying closes with false.
        OnEscape = () => DeActive(true);
        return Kit.Backdrop(
            Kit.Surface(
                    Kit.Box(Theme.Accent, 18).Ref(out back).Floating(),
                    new Column(
                        0,
                        Kit.Box(
                                Theme.Band,
                                18,
                                new Row(
                                    12,
                                    Kit.Label().Strong(26).Ref(out localizeTitle).Grow(),
                                    new Row(6, new ClockController().Ref(out clock)).RefNode(out objClock),
                                    Kit.IconButton(Glyphs.Cross, Tone.Danger, () => DeActive(true), 44)
                                ).Padded(20, 0)
                            )
                            .Ref(out Header)
                            .Height(68),
                        new Row(
                            Theme.Gap,
                            new Column(
                                10,
                                new Node(
                                    Kit.Glow(Theme.Highlight.WithAlpha(0.3f)).Size(300).Floating(),
                                    Kit.Picture().Size(180, 248).Ref(out previewPack)
                                ).Size(220, 260),
                                Kit.Icon("emoji:plus", 30).Hidden().RefNode(out Plus)
                            ).Aligned(Align.Center),
                            new Column(
                                8,
                                [
                                    Kit.Label().Wrapped().Ref(out localizeDescription),
                                    .. Kit.Rows(out _CardInfoCollection, () => new CardInfoV2(), 3),
                                    new Row(
                                        8,
                                        [.. Kit.Rows(out ItemCurrencyRewardCollection, () => new ItemCurrencyReward())]
                                    ),
                                    new Row(
                                        8,
                                        Kit.Chip(Kit.Label().Strong().Tinted(Theme.Bad).Ref(out localizeDiscount)),
                                        Kit.Chip(Kit.Label().Strong().Tinted(Theme.Good).Ref(out contentBonusRate))
                                    ),
                                    new Row(
                                        8,
                                        [
                                            .. Kit.Rows(
                                                out TmpCardCharecterCollection,
                                                () => new CardCharecters(0.55f),
                                                4
                                            ),
                                        ]
                                    ).Hidden(),
                                ]
                            ).Grow(),
                            new Column(
                                8,
                                new CardCharecters(0.95f).Ref(out ItemCardCharecters),
                                new ItemCardInfoPlayer(true).Ref(out ItemCardInfoPlayer),
                                Kit.Label().Strong(22).Centered().Ref(out count),
                                Kit.Label().Muted().Centered().Ref(out txtPlayerType),
                                new Node().Hidden().RefNode(out PlusCard),
                                new Column(
                                    2,
                                    Kit.Label().Muted().Centered().Ref(out localizeAge),
                                    Kit.Label().Muted().Centered().Ref(out localizePost),
                                    new Row(
                                        6,
                                        Kit.Picture().Size(24).Ref(out imgFlag),
                                        Kit.Label().Muted().Ref(out localizeNationality)
                                    ).Aligned(Align.Center)
                                )
                                    .Hidden()
                                    .RefNode(out playerFacts)
                            )
                                .Width(170)
                                .RefNode(out featured)
                        )
                            .Padded(24, 16)
                            .Height(380),
                        new Row(
                            16,
                            new Node().Grow(),
                            Kit.Label()
                                .Muted(22)
                                .Ref(out txtBasePrice)
                                .Holding(
                                    // Struck through the middle of the figures, not under them.
                                    new Image()
                                        .Tinted(Theme.Bad)
                                        .Dock(Align.Center, 2)
                                        .Floating()
                                ),
                            Kit.Button(Kit.Label().Ref(out localizePrice), Tone.Go, OnClick_Buy)
                                .Width(240)
                                .Ref(out BtnBuy)
                        ).Padded(24, 0).Height(80)
                    )
                )
                .Width(WideWidth)
                .At(Align.Center)
                .RefNode(out rectContent)
        );
    }
}
