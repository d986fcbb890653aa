/*
 * Lays out the card in one of three forms and keeps references to the parts that the rest of the
 * class draws on. Build runs when the node is first asked for: it returns the bare badges, or
 * wraps the face from Face in a tappable, scaled node beside a placeholder. Parts that a form
 * leaves out stay null and its ability lists stay empty, so other methods must allow for both.
 * FitPlate later shifts the lower part of a full face between one and two rows of abilities.
 */
using static Zelvan.Game.CardLooks;

namespace Zelvan.Game;

partial class CardCharecters
{
    const int RowsInLine = 3;

    public static readonly Vector2 Size = new(160, 236);
    /// <summary>
    /// 0.6 of 160 by 236 gives 96 by 141.6. Small uses the same ratio: its scale is multiplied by
    /// 96 / 160, while the layout itself is still drawn at the full Size.
    /// </summary>
    public static readonly Vector2 SmallSize = Size * 0.6f;

    readonly Form form;
    readonly float scale;

    // Parts that not every form has.
    Label? txtName;
    Image? Player;
    Image? Club;
    Image? backCard;
    Node? mainItems;
    Node? SubsidiaryItems;
    Node? BlockImage;
    Node? LineupIcon;
    Node? BenchIcon;
    Node? alertRed;
    Node? Placehold;
    AlertController? alertController;
    /// <summary>
    /// Starts empty and is filled only by the full face, so code that walks the rows finds none on
    /// the other forms.
    /// </summary>
    List<ItemValue> itemPowerCollection = [];
    List<ItemValue> itemPowerSubsidiaryCollection = [];

    /// <summary>
    /// Build sets this part and the other Wired ones in each form, which is why they are not
    /// nullable like those above.
    /// </summary>
    [Wired]
    Node card;

    [Wired]
    Image morale;

    [Wired]
    Image flag;

    [Wired]
    Image frame;

    [Wired]
    internal ItemValue itemRBValue;

    [Wired]
    internal Node alarmWringPost;

    /// <summary>The whole card; in a layout it takes <see cref="Size"/> times the scale.</summary>
    public CardCharecters(float scale = 1)
        : this(Form.Full, scale) { }

    CardCharecters(Form form, float scale) => (this.form, this.scale) = (form, scale);

    enum Form
    {
        Full,
        Small,
        Badges,
    }

    /// <summary>Asking for the node makes the view, if that has not happened yet.</summary>
    CardCharecters Built => Node.Get<CardCharecters>()!;
    /// <summary>
    /// Goes through Built, so the view exists before the field is read. Reading card directly on a
    /// card not yet built would give null.
    /// </summary>
    Node Body => Built.card;
    Image SelectImage => Built.frame;

    /// <summary>A card of <see cref="SmallSize"/> times the scale, with larger writing and no abilities.</summary>
    public static CardCharecters Small(float scale = 1) => new(Form.Small, scale * SmallSize.X / Size.X);

    /// <summary>Only the frame and the badges, to lie over a round token.</summary>
    internal static CardCharecters Badges() => new(Form.Badges, 1);

    /// <summary>A number with its title under it.</summary>
    internal static ItemValue Figure(float valueFont, float titleFont, float width)
    {
        // The distance between the two centres, split 0.4 up and 0.6 down. With fonts 32 and 16 it
        // is 16 + 8.8 = 24.8, so the number sits 9.92 above the middle and the title 14.88 below
        // it.
        float drop = valueFont * 0.5f + titleFont * 0.55f;
        var value = Kit.Label().Strong(valueFont).Centered().Size(width, valueFont * 1.6f);
        var title = Kit.Label().Font(titleFont).Tinted(Color.Hex("#C9D4F0")).Centered().Size(width, titleFont * 1.6f);
        return new Node(value.CenteredAt(Align.Center, y: drop * 0.4f), title.CenteredAt(Align.Center, y: -drop * 0.6f))
            .Size(width, valueFont + titleFont)
            .Attach(new ItemValue { txtValue = value, txtTitle = title });
    }

    /// <summary>
    /// The badges get neither Sized nor a tap handler, because the token that holds them brings its
    /// own scale and OnClick.
    /// </summary>
    protected override Element Build() =>
        form == Form.Badges
            ? new Node(TokenBadges())
            : Sized(
                new Node(
                    new Image(Art.CardShape)
                        .Tinted(Theme.Muted.WithAlpha(0.12f))
                        .Holding(new Image(Art.Silhouette).Tinted(Theme.Muted.WithAlpha(0.2f)).Size(110))
                        .Hidden()
                        .RefNode(out Placehold),
                    Kit.Tappable(Face(), OnClick).RefNode(out card)
                ),
                Size,
                scale
            );

    /// <summary>
    /// A small face passes null for the club and both ability rows, so Club, mainItems and
    /// SubsidiaryItems are never assigned there.
    /// </summary>
    Image Face()
    {
        bool full = form == Form.Full;
        var (x, badge, photo) = full ? (32f, 24f, 128f) : (40f, 36f, 116f);
        // The photo's centre is worked out from its size, so that its right edge stays at 156 and
        // its bottom at 139: size 128 gives the centre (92, 75), size 116 gives (98, 81). Flag and
        // morale share one spot, so only one of them should be active at a time.
        return Kit.Picture()
            .Ref(out backCard)
            .Holding(
                Kit.Picture().Size(photo).Spot(156 - photo / 2, 139 - photo / 2).Ref(out Player),
                (full ? Figure(32, 16, 50) : Figure(44, 24, 72))
                    .With(rating => rating.txtTitle!.Strong())
                    .Spot(x, full ? 36 : 46)
                    .Ref(out itemRBValue),
                Kit.Picture().Size(badge).Spot(full ? x : 28, full ? 76 : 110).Ref(out flag),
                Kit.Picture().Size(badge + 2).Spot(full ? x : 28, full ? 76 : 110).Ref(out morale),
                full ? Kit.Picture().Size(26).Spot(x, 106).Ref(out Club) : null,
                Line(full ? 18 : 25, 80, 178, 146).Ref(out txtName),
                full ? Abilities(out itemPowerCollection).RefNode(out mainItems) : null,
                full ? Abilities(out itemPowerSubsidiaryCollection).RefNode(out SubsidiaryItems) : null,
                PlaceIcon(PlayerPlace.Lineup, badge + 4).RefNode(out LineupIcon),
                PlaceIcon(PlayerPlace.Bench, badge + 4).RefNode(out BenchIcon),
                Warning().Spot(140, 120),
                new Image(Art.CardShape).Tinted(Theme.Well.WithAlpha(0.7f)).Hidden().RefNode(out BlockImage),
                new Image(Art.CardFrame) { Fit = ImageFit.Stretch }
                    .Tinted(Theme.Good)
                    .Fill(-3)
                    .Hidden()
                    .Ref(out frame),
                new AlertController().Spot(148, 12).Hidden().Ref(out alertController),
                new Image(Surfaces.Circle).Tinted(Theme.Alert).Size(20).Spot(148, 12).Hidden().RefNode(out alertRed)
            );
    }

    /// <summary>
    /// Positions match the token's layout: the ring of 108 has the same centre as the token's
    /// picture of 96, which leaves a rim of 6 all round.
    /// </summary>
    Node TokenBadges() =>
        new Node(
            new Image(Surfaces.Ring).Tinted(Theme.Good).Size(108).Spot(60, 52).Hidden().Ref(out frame),
            Kit.Box(Theme.Well.WithAlpha(0.92f), 12, Kit.Outline(Theme.Border, 12)).Size(46, 52).Spot(12, 26),
            Figure(25, 17, 42).Spot(12, 26).Ref(out itemRBValue),
            Kit.Picture().Size(30).Spot(102, 16).Ref(out flag),
            Kit.Picture().Size(32).Spot(102, 16).Ref(out morale),
            Warning().Spot(12, 68)
        ).RefNode(out card);

    static Node Abilities(out List<ItemValue> rows)
    {
        // The offsets are -44, 0 and 44, so three rows, each 44 wide, fill the node's 132. The
        // list holds the same objects as the node, and changing them changes the card.
        rows =
        [
            .. Enumerable.Range(0, RowsInLine).Select(i => Figure(18, 13, 44).CenteredAt(Align.Center, 44 * (i - 1))),
        ];
        return new Node([.. rows]).Size(132, 32).Spot(80, 200);
    }

    /// <summary>
    /// The centre follows from the size, so the right edge stays at 152 and the top at 8: size 28
    /// gives (138, 22), size 40 gives (132, 28).
    /// </summary>
    static Image PlaceIcon(PlayerPlace place, float size) =>
        new Image(Surfaces.Circle)
            .Tinted(Theme.Well.WithAlpha(0.8f))
            .Holding(new Image(DetailCardInComposition.IconOf(place)).Fill(4))
            .Size(size)
            .Spot(152 - size / 2, 8 + size / 2)
            .Hidden();

    Node Warning() =>
        new Node(new Image(Surfaces.Circle), Kit.Label("!").Strong(20).Centered().Tinted(Theme.Well).Fill(-4))
            .Size(26)
            .Hidden()
            .RefNode(out alarmWringPost);

    /// <summary>The plate holds the name and one line of abilities at ease; a second line squeezes all three.</summary>
    void FitPlate(bool twoLines)
    {
        // Call this for the full form only, as the others have no ability rows and the
        // null-forgiving access would throw.
        txtName!.Spot(80, twoLines ? 151 : 161).FontSize = twoLines ? 15 : 18;
        mainItems!.Spot(80, twoLines ? 175 : 197).Scaled(twoLines ? 0.85f : 1);
        // With two lines the rows lie 30 apart, at 175 and 205, and a row of 32 scaled by 0.85 is
        // 27.2 high, so they do not touch.
        SubsidiaryItems!.Spot(80, 205).Scaled(0.85f).SetActive(twoLines);
    }
}
