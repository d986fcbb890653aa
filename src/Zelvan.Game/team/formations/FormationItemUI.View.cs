/*
 * Builds the formation card in three forms, chosen by the use field: a tappable choice of fixed
 * size, a plain preview, and a tile that opens the strategy popup. Build lays a caption, a pitch
 * and a purchase button over each other in a column, with the lock, highlight and button hidden
 * until Init sets them. Pitch creates every marker a formation could need and records each in the
 * markers dictionary. SetPositions later only switches them on and off, so changing the formation
 * needs no rebuilding.
 */
namespace Zelvan.Game;

partial class FormationItemUI
{
    /// <summary>
    /// Applied to choice cards only. The lists that hold them also take their height from it.
    /// </summary>
    public static readonly Vector2 CardSize = new(164, 244);

    /// <summary>The markers from the goal up, each line with its height on the pitch and the spread of its slots.</summary>
    static readonly (string Labels, float Height, float Step)[] MarkerLines =
    [
        ("GK", 0.09f, 0),
        ("LB RB", 0.3f, 0.76f),
        ("LCB CB RCB", 0.26f, 0.18f),
        ("LDM CDM RDM", 0.42f, 0.16f),
        ("LM RM", 0.6f, 0.74f),
        ("LCM CM RCM", 0.55f, 0.17f),
        ("LAM CAM RAM", 0.69f, 0.18f),
        ("LSS SS RSS", 0.77f, 0.12f),
        ("LW RW", 0.82f, 0.62f),
        ("LF CF RF", 0.89f, 0.13f),
    ];

    /// <summary>
    /// Choice has to stay first: it is the default value, and cards made with a plain new
    /// FormationItemUI() rely on it.
    /// </summary>
    enum Use
    {
        Choice,
        Preview,
        StrategyTile,
    }

    /// <summary>
    /// Build reads this to pick the layout, so it has to be set before the tree is built, as
    /// Preview does in its initializer.
    /// </summary>
    Use use;

    /// <summary>A card that only shows a formation, and fills the room it is given.</summary>
    public static FormationItemUI Preview(bool opensStrategy = false) =>
        new() { use = opensStrategy ? Use.StrategyTile : Use.Preview };

    protected override Element Build()
    {
        var card = Kit.Well(
            Kit.Outline(Theme.Border).Ref(out frame),
            Kit.OwnMark(Theme.ControlRadius).Hidden().RefNode(out SelectedHighlight),
            new Column(
                4,
                Caption(),
                new Node(
                    Pitch(),
                    Kit.Icon("emoji:locked", 32).CenteredAt(Align.BottomRight, -16, 16).Hidden().RefNode(out itemLock)
                ).Grow(),
                use == Use.StrategyTile ? StrategyCaption() : null,
                Kit.Button(Kit.Label(), Tone.Price, OnCLick_Unlock).Small().Height(34).Hidden().Ref(out PurchaseButton)
            ).Padded(new Edges(8, 4, 8, 10))
        );
        return use switch
        {
            Use.Choice => Kit.Tappable(card, OnClick).Size(CardSize.X, CardSize.Y),
            Use.StrategyTile => Kit.Tappable(card, OnClick_ShowStrategyPopup),
            _ => card,
        };
    }

    /// <summary>
    /// Only a choice card gets the power badge. In the other forms BestOverallPower stays null,
    /// which makes SetBestOverallPower return early.
    /// </summary>
    Element Caption()
    {
        var title = Kit.Label().Strong(22).Bound(out Text).Grow();
        return use == Use.Choice
            ? new Row(
                4,
                title,
                BestOverallPower = new TmpItemOVR(48).With(badge => badge.Title.SetActive(false)).Size(48)
            )
                .Padded(4, 0)
                .Height(52)
            : new Row(0, title.Centered()).Height(30);
    }

    static Element StrategyCaption() =>
        new Row(6, Kit.Icon("emoji:clipboard", 22), Kit.Text("StrategyTitle").Strong(17).Tinted(Theme.Highlight))
            .Aligned(Align.Center)
            .Height(28);

    Element Pitch() =>
        new Image(Art.SmallPitch) { Fit = ImageFit.Stretch }
            .Holding([.. MarkerLines.SelectMany(Markers)])
            .Having(new ApplyMaterial { SelectType = ShaderMT.Grayscale }, out ApplyMaterial);

    /// <summary>
    /// Yields the images of one line and registers each under its label as it goes. The labels must
    /// match the names from FormationData.GetNormalizedPositions, or a post would have no marker to
    /// switch on.
    /// </summary>
    IEnumerable<Element> Markers((string Labels, float Height, float Step) line)
    {
        var labels = line.Labels.Split(' ');
        // Slots are spread evenly about the middle, 0.5. For "LCB CB RCB" with step 0.18 the x
        // values are 0.32, 0.5 and 0.68; for "LB RB" with step 0.76 they are 0.12 and 0.88.
        foreach (var (i, label) in labels.Index())
            yield return markers[label] = new Image(Surfaces.Circle)
                .Tinted(label == "GK" ? Theme.Highlight : Theme.Text)
                .Size(13)
                .CenteredAt(new Vector2(0.5f + line.Step * (i - (labels.Length - 1) / 2f), line.Height));
    }
}
