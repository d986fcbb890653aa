/*
 * Init draws the card and plays one sequence, the sunburst growing for 0.4 s and then the card for
 * 0.35 s; a tap or the escape action ends in DeActive, which kills the sequence before closing.
 */
namespace Zelvan.Game;

/// <summary>An upgraded card, shown on its own: it grows out of a turning sunburst. A tap closes it.</summary>
public sealed class ShowCraftingUpgrade : BasePopup
{
    [Wired]
    internal CardCharecters CardCharecters;

    [Wired]
    Node Sun;

    Sequence? animConfig;

    public void Init(PlayerClass card)
    {
        CardCharecters.Init(card, isOther: true, canClick: false);
        // A sequence from an earlier call would keep scaling the same two nodes, so it is killed
        // before they are set to zero.
        animConfig?.Kill();
        Sun.Scale = Vector3.Zero;
        CardCharecters.Node.Scale = Vector3.Zero;
        // Appended, not joined: the card starts to grow only when the sunburst has its full size.
        animConfig = new Sequence(Node)
            .Append(Sun.TweenScale(1, 0.4f).Eased(Ease.OutCubic))
            .Append(CardCharecters.Node.TweenScale(1.5f, 0.35f).Eased(Ease.OutBack));
    }

    /// <summary>What it shows is fixed once it opens.</summary>
    public override void Refresh(bool _OnBack = false) { }

    public override void DeActive(bool _isBack = false)
    {
        animConfig?.Kill();
        base.DeActive(_isBack);
    }

    /// <summary>
    /// Gives the tap and OnEscape a handler without parameters.
    /// </summary>
    void Close() => DeActive(false);

    protected override Element Build()
    {
        OnEscape = Close;
        return new Node(
            new Image { Color = Theme.Ground.WithAlpha(0.94f) }.Fill(),
            Kit.Glow(Theme.Accent.WithAlpha(0.35f)).Fill(),
            new Image(Art.Sunburst)
                .Tinted(Theme.Highlight.WithAlpha(0.45f))
                .Size(760)
                .CenteredAt(Align.Center)
                .Having(new Spin(-14, Spin.RaysSeconds))
                .RefNode(out Sun),
            new CardCharecters().CenteredAt(Align.Center).Ref(out CardCharecters),
            Kit.Text("TapToGoOn").Muted().Centered().Size(600, 30).CenteredAt(Align.Bottom, 0, 40),
            Kit.Tappable(new Image { Color = Color.Clear }.Fill(), Close).Fill()
        ).Fill();
    }
}
