/*
 * Builds the penalty scene and fills the node fields that the other half of the class animates.
 * Build lays out the ground, the keeper's card, the goal with its keeper and targets, the ball
 * with its shadow, and the hidden result panel. Target creates each corner and records it in
 * allSlots, the list from which the gloves are later dealt out.
 */
namespace Zelvan.Game;

partial class PenaltyGameManager
{
    const int Columns = 3;

    [Wired]
    internal Node ball;

    [Wired]
    internal ResultPanel resultPanel;

    /// <summary>
    /// Filled by Target while Build runs. The code that places the gloves tells targets apart by
    /// slotId, so the ids must be unique.
    /// </summary>
    [Wired]
    List<ShootSlot> allSlots = [];

    /// <summary>
    /// This is the glow behind the keeper, not the keeper himself. RunAnimationShow fades it in and
    /// out and starts the card's slide from its position.
    /// </summary>
    [Wired]
    Image GK;

    /// <summary>The keeper on his line, there the whole shoot-out: the gloves show where he covered.</summary>
    [Wired]
    internal Image keeper;

    [Wired]
    MatchPlayerCardUI m_matchPlayerCardUI;

    [Wired]
    OpacityGroup cardGroup;

    protected override Element Build()
    {
        OnEscape = null;
        // Two rows' worth of ids, 1 to 6. The spread runs Target at once for each of them, so
        // allSlots is complete before the rest of the tree is built.
        var targets = new Grid(new(110), 60, Columns, [.. Enumerable.Range(1, Columns * 2).Select(Target)]).Aligned(
            Align.Center
        );
        Node ballHolder;
        Node shadow;
        // The order inside the ball's holder matters: its children are built, setting ball and
        // shadow, before the argument of Having is evaluated, so the shadow controller receives
        // both nodes already assigned.
        return new Node(
            Kit.Ground().Fill(),
            new Image { BottomColor = Color.Hex("#0F4A22") }
                .Tinted(Color.Hex("#2E8B47"))
                .Dock(Align.Bottom, 270),
            new Image(Surfaces.Rounded(8))
                .Tinted(Color.White.WithAlpha(0.8f))
                .Height(6)
                .Dock(Align.Bottom, 6, new(0, 0, 0, 264)),
            Kit.Chip(Kit.Icon("emoji:goal-net", 26), Kit.Text("ClanGame/PenaltyPickCorner").Strong())
                .Height(48)
                .At(Align.Top, y: -14),
            new Node(
                new MatchPlayerCardUI().Fading(out cardGroup).Ref(out m_matchPlayerCardUI).CenteredAt(Align.Center)
            )
                .Size(MatchPlayerCardUI.Size.X, MatchPlayerCardUI.Size.Y)
                .CenteredAt(Align.Top, y: -100),
            new Node(
                new Image(Art.PenaltyGoal).Fill(),
                // The glow that picks the keeper out while his card is shown; he stays on his line after it.
                new Image(Art.Glow)
                    .Tinted(Color.Hex("#F2B705").WithAlpha(0.7f))
                    .Size(300)
                    .CenteredAt(Align.Bottom, y: 110)
                    .Ref(out GK),
                new Image(Art.PenaltyKeeper).Size(180, 220).CenteredAt(Align.Bottom, y: 110).Ref(out keeper),
                targets.Fill()
            ).Size(720, 300).CenteredAt(Align.Center, y: 60),
            new Node(
                new Image(Surfaces.Halo(20))
                    .Tinted(Color.Black.WithAlpha(0.5f))
                    .Size(70, 24)
                    .CenteredAt(Align.Center, y: -30)
                    .RefNode(out shadow),
                new Image(Art.Ball).Size(64).CenteredAt(Align.Center).RefNode(out ball)
            )
                .Size(80)
                .CenteredAt(Align.Bottom, y: 90)
                .RefNode(out ballHolder)
                .Having(
                    new BallShadowController2D
                    {
                        ballRoot = ball,
                        ballVisual = ball,
                        shadow = shadow,
                    }
                ),
            new ResultPanel().Hidden().Ref(out resultPanel)
        ).Fill();
    }

    Element Target(int id)
    {
        var target = new ShootSlot(id);
        allSlots.Add(target);
        return target;
    }
}
