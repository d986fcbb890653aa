namespace Zelvan.Game;

/// <summary>A step of the prediction game's bar: a stretch of the track, then a numbered stop with its prize above.</summary>
public sealed class PredictionNodeProgress : NodeProgress
{
    /// <summary>Keeps the stop clear of the next step's track, which is drawn over this one.</summary>
    const float StopInset = 18;

    [Wired]
    public Image icon;

    [Wired]
    public Image line;

    [Wired]
    public ItemCurrencyReward reward;

    [Wired]
    public Image logo;

    [Wired]
    public Label txtStep;

    EarnShopClass? earn;

    public override void Active() => colorBack.FillAmount = 1;

    public override void DeActive() => colorBack.FillAmount = 0;

    public void SetLine(bool _isActive, bool _isIconZeroScale = false)
    {
        line.SetActive(_isActive);
        icon.Scaled(_isIconZeroScale ? 0 : 1);
    }

    public void SetLineColor(Color _color) => line.Color = _color;

    public void SetLogo(Sprite? _targetLogo, int _step)
    {
        logo.SetActive(_targetLogo is not null);
        if (_targetLogo is null)
            return;
        logo.Sprite = _targetLogo;
        txtStep.Text = _step == 0 ? "" : $"{_step}";
        if (_step == 0)
            SetPrize(null);
    }

    public void SetPrize(EarnShopClass? _earn)
    {
        bool isNew = _earn is not null && _earn != earn;
        reward.Node.KillTweens();
        reward.SetActive(isNew);
        if (!isNew)
        {
            reward.Scaled(0);
            return;
        }
        earn = _earn;
        reward.Node.TweenScale(1, 0.35f);
        reward.Init(_earn!, true);
    }

    protected override Element Build() =>
        new Node(
            Kit.Box(Theme.Well, 7, Kit.Box(defaultColor, 7).Ref(out colorBack)).Height(14),
            Kit.Box(Theme.Border, 2).Size(4, 36).CenteredAt(Align.Right, -StopInset, y: 18).Ref(out line),
            new Image(Surfaces.Circle).Tinted(Theme.Band).Size(24).CenteredAt(Align.Right, -StopInset).Ref(out icon),
            Kit.Picture().Size(36).CenteredAt(Align.Right, -StopInset).Ref(out logo),
            Kit.Label().Strong(Theme.MutedSize).Centered().CenteredAt(Align.Right, -StopInset, y: -32).Ref(out txtStep),
            new Node(new ItemCurrencyReward().Scaled(0).Hidden().Ref(out reward))
                .Size(0)
                .CenteredAt(Align.Right, -StopInset, y: 84)
                .Scaled(0.55f)
        );
}
