/*
 * Lays out the staged offer tile and the page dots below its cards. Build creates the tree and
 * hands its labels, buttons and lists to the fields through Ref, and the other half of the class
 * fills them in SetupUI and DisplayCards. The arrows call ChangeTab and the price button calls
 * OnClickBuy.
 */
namespace Zelvan.Game;

partial class ItemGachaOffer
{
    public const float Width = 600;

    [Wired]
    Label lseTitle,
        lseTitleClub,
        lseCountPlayer,
        lseNextStageBuy,
        txtPrice;

    [Wired]
    KitButton BtnBuy,
        btn_LeftArrow,
        btn_RightArrow;

    /// <summary>
    /// The first is the backdrop, coloured from the offer's BackColor. The second is a cover, clear
    /// at rest, that ChangeTabAsync fades to black and back while the offer is swapped.
    /// </summary>
    [Wired]
    Image back,
        deem;

    [Wired]
    InfoController InfoController;

    [Wired]
    List<CardCharecters> CardCharecterCollection;

    [Wired]
    ClockController timer;

    [Wired]
    List<PageDot> visualOfferCollection;

    /// <summary>
    /// Holds the row of dots, so that SetupUI can hide it whole when there is just one offer to
    /// page through.
    /// </summary>
    [Wired]
    Node pivotVisualOfferIndex;

    protected override Element Build()
    {
        // Made ahead of the tree because it is used twice: given to the InfoController and placed
        // as a child of the surface.
        var detail = new InfoDetailComtroller();
        return new Node(
            Kit.Surface(
                Kit.Box(Theme.Accent, 18).Ref(out back).Floating(),
                Kit.Shade(Theme.Ground.WithAlpha(0.7f), Align.Bottom, 260),
                new Column(
                    8,
                    new Row(8, Kit.Label().Heading().Ref(out lseTitle).Grow(), new ClockController().Ref(out timer)),
                    Kit.Label().Muted().Ref(out lseTitleClub),
                    new Row(
                        6,
                        Kit.IconButton(Glyphs.Right, Tone.Neutral, () => ChangeTab(false), 40).Ref(out btn_RightArrow),
                        new Row(8, Kit.Rows(out CardCharecterCollection, () => new CardCharecters(0.68f), 4))
                            .Aligned(Align.Center)
                            .Grow(),
                        Kit.IconButton(Glyphs.Left, Tone.Neutral, () => ChangeTab(true), 40).Ref(out btn_LeftArrow)
                    ).Height(176),
                    new Row(
                        10,
                        Kit.Label().Strong().Ref(out lseCountPlayer).Grow(),
                        Kit.Chip(
                            Kit.Text("GachaStage").Muted(),
                            Kit.Label().Strong().Tinted(Theme.Highlight).Ref(out lseNextStageBuy)
                        )
                    ),
                    new Row(6, Kit.Rows(out visualOfferCollection, () => new PageDot()))
                        .Aligned(Align.Center)
                        .RefNode(out pivotVisualOfferIndex),
                    new Node().Grow(),
                    Kit.Button(Kit.Label().Ref(out txtPrice), Tone.Price, OnClickBuy).Ref(out BtnBuy)
                ).Padded(16),
                new InfoController(detail).At(Align.TopLeft, 12, -54).Ref(out InfoController),
                detail,
                new Image { BlocksPointer = false }
                    .Tinted(Color.Clear)
                    .Ref(out deem)
                    .Floating()
            )
        ).Size(Width, 456);
    }
}

/// <summary>A dot of a row that tells which page is shown.</summary>
public sealed class PageDot : ActiveHandler
{
    [Wired]
    Image dot;

    public void Init(bool isOn)
    {
        // SetupUI switches off the dots it has no offer for, so a dot used again must be switched
        // back on.
        SetActive(true);
        dot.Color = isOn ? Theme.Highlight : Theme.Muted.WithAlpha(0.5f);
        // The dot of the current page is stretched to 22 by 10, so it differs in shape as well as
        // in colour.
        dot.Node.Size = isOn ? new(22, 10) : new(10, 10);
    }

    protected override Element Build() => new Image(Surfaces.Rounded(5)).Tinted(Theme.Muted).Size(10).Ref(out dot);
}
