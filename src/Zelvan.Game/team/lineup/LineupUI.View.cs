/*
 * Builds the pitch and fills the slots and areas dictionaries through which the rest of the class
 * shows a team. Tokens start hidden at the centre; SetStaticPositions deals cards to them, and
 * SetDynamicPositions moves them to the anchors that OnGrass computes. When the component's size
 * changes, OnSizeChanged rescales the grass.
 */
using static Zelvan.Rules.PlayerPost;

namespace Zelvan.Game;

partial class LineupUI
{
    /// <summary>In less room than this, the tokens shrink.</summary>
    static readonly Vector2 FullSize = new(570, 590);

    /// <summary>Half a token and a little air, between the outermost slots and the edge.</summary>
    static readonly Edges SlotMargin = new(66, 70, 66, 66);

    /// <summary>How much of their spread the slots at the far end keep.</summary>
    const float FarWidth = 0.88f;

    Node grass;

    protected override Element Build() =>
        new Node(
            new Image(Art.LineupPitch) { Fit = ImageFit.Stretch },
            new Node(
                new Node([.. Areas()]).Fill(14),
                new Node([.. Lines.SelectMany(line => line.Slots).Select(Slot)]).Fill(SlotMargin)
            )
                .Size(FullSize.X, FullSize.Y)
                .Floating()
                .Ref(out grass),
            Kit.Outline(Theme.Good.WithAlpha(0.3f), Theme.PanelRadius)
        );

    protected override void OnSizeChanged()
    {
        // Shrinks but never enlarges. At 285 by 590 the scale is 0.5 and the size becomes 570 by
        // 1180, which covers the node again once scaled. A zero side gives scale 0 and is skipped,
        // since the size is divided by it.
        float scale = Math.Min(1, Math.Min(Node.Width / FullSize.X, Node.Height / FullSize.Y));
        if (scale > 0)
            (grass.Scale, grass.Size) = (new(scale), Node.Size / scale);
    }

    /// <summary>A layout's position as fractions of the pitch, which narrows with distance.</summary>
    static Vector2 OnGrass(Vector2 position)
    {
        var place = position / PitchLayouts.Extent;
        // At place (0.5, 0.5) the factor is 0.88, giving (0.94, 1); at (0.5, -0.5) it is 1, giving
        // (1, 0).
        return new(0.5f + place.X * float.Lerp(1, FarWidth, place.Y + 0.5f), 0.5f + place.Y);
    }

    Element Slot(string name) => slots[name] = new CirclePlayerCard().Named(name).CenteredAt(Align.Center).Hidden();

    /// <summary>
    /// SS has no area of its own, as ColorizeArea sends it to CF. Neighbours share bounds, so move
    /// both together.
    /// </summary>
    IEnumerable<Element> Areas()
    {
        const float wing = 0.22f;
        return
        [
            Area(GK, 0.34f, 0, 0.66f, 0.17f),
            Area(LB, 0, 0.17f, wing, 0.42f),
            Area(CB, wing, 0.17f, 1 - wing, 0.38f),
            Area(RB, 1 - wing, 0.17f, 1, 0.42f),
            Area(DM, wing, 0.38f, 1 - wing, 0.52f),
            Area(LM, 0, 0.42f, wing, 0.74f),
            Area(CM, wing, 0.52f, 1 - wing, 0.68f),
            Area(RM, 1 - wing, 0.42f, 1, 0.74f),
            Area(AM, wing, 0.68f, 1 - wing, 0.81f),
            Area(LW, 0, 0.74f, wing, 1),
            Area(CF, wing, 0.81f, 1 - wing, 1),
            Area(RW, 1 - wing, 0.74f, 1, 1),
        ];
    }

    Image Area(PlayerPost post, float left, float bottom, float right, float top) =>
        areas[post] = Kit.Box(Color.Black.WithAlpha(0))
            .Fill(2)
            .Named($"{post}Area")
            .With(area => area.Node.SetAnchors(new(left, bottom), new(right, top)));
}
