namespace Zelvan.Game;

/// <summary>
/// A step of the prediction ladder: its stretch of the rail and, at a rung, a line out to the rung's sign, with the
/// number of a target to play for and the prize it pays.
/// </summary>
public sealed class PredictionNodeProgress : NodeProgress
{
    public const float RailWidth = 14;
    const float LineLength = 18;
    const float LogoSize = 30;
    const float BubbleSize = 28;

    /// <summary>The rung's sign as a whole: the start page grows it in.</summary>
    [Wired]
    public Node icon;

    [Wired]
    public Image line;

    [Wired]
    public Image logo;

    [Wired]
    public Label txtStep;

    /// <summary>The prize of the target on show.</summary>
    [Wired]
    public Image reward;

    public override void Active() => colorBack.FillAmount = 1;

    public override void DeActive() => colorBack.FillAmount = 0;

    public void SetLine(bool _isActive, bool _isIconZeroScale = false)
    {
        line.SetActive(_isActive);
        icon.Scale = new(_isIconZeroScale ? 0 : 1);
    }

    public void SetLineColor(Color _color) => line.Color = _color;

    /// <summary>Without a sprite the rung shows no sign; a step of 0 shows the sign without a number.</summary>
    public void SetLogo(Sprite? _targetLogo, int _step, Color? _tint = null)
    {
        logo.SetActive(_targetLogo is not null);
        if (_targetLogo is null)
            return;
        (logo.Sprite, logo.Color) = (_targetLogo, _tint ?? Color.White);
        txtStep.Text = _step == 0 ? "" : $"{_step}";
    }

    /// <summary>A prize that was not on show grows in.</summary>
    public void SetPrize(Sprite? _prize)
    {
        var bubble = reward.Node.Parent!;
        if (_prize is not null && !bubble.ActiveSelf)
        {
            bubble.Scale = Vector3.Zero;
            bubble.TweenScale(1, 0.35f);
        }
        bubble.SetActive(_prize is not null);
        if (_prize is not null)
            reward.Sprite = _prize;
    }

    public bool ShowsNumber => logo.Node.ActiveSelf && txtStep.Text != "";

    public bool ShowsPrize => reward.Node.Parent!.ActiveSelf;

    protected override Element Build() =>
        new Node(
            Kit.Box(
                    Theme.Well,
                    RailWidth / 2,
                    Kit.Box(defaultColor, RailWidth / 2)
                        .Ref(out colorBack)
                        .With(fill => fill.FillFrom = FillFrom.Bottom)
                )
                .Width(RailWidth)
                .Dock(Align.Left, margin: new(Top: 1, Bottom: 1)),
            new Node(
                Kit.Box(
                        Theme.Border,
                        1.5f,
                        new Image(Surfaces.Circle).Tinted(Theme.Text).Size(8).CenteredAt(Align.Left, -RailWidth / 2)
                    )
                    .Size(LineLength, 3)
                    .CenteredAt(Align.Left, RailWidth + LineLength / 2)
                    .Ref(out line),
                new Image()
                    .Size(LogoSize)
                    .CenteredAt(Align.Left, RailWidth + LineLength + LogoSize / 2)
                    .Holding(
                        Kit.Label().Strong(Theme.SmallSize).Tinted(Theme.Ground).Centered().Fill().Ref(out txtStep)
                    )
                    .Ref(out logo),
                Kit.Box(
                        Theme.Band,
                        BubbleSize / 2,
                        Kit.Picture().Size(BubbleSize - 6).CenteredAt(Align.Center).Ref(out reward)
                    )
                    .Size(BubbleSize)
                    .CenteredAt(Align.Left, RailWidth + LineLength + LogoSize + 4 + BubbleSize / 2)
                    .Hidden()
            ).RefNode(out icon)
        );
}
