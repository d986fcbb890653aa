namespace Zelvan.Game;

/// <summary>Rolls the changed characters of a short number to their new values: up when a digit rises, down when it falls.</summary>
public sealed class RTLDigitScroller : Component
{
    public float duration = 0.8f;
    public Ease ease = Ease.OutBack;
    public float slideDistance = 30;
    public bool fadeEffect = true;

    /// <summary>Lies on the label during a roll, and shows the characters that leave.</summary>
    Label? ghostText;
    Tween? activeSequence;

    /// <summary>Unless it is set, the label on this node.</summary>
    public Label refText
    {
        get => field ??= Node.Get<Label>()!;
        set;
    }

    public string CurrentStringValue { get; private set; } = "";

    public void Init(int value) => Init($"{value}");

    public void Init(string value)
    {
        activeSequence?.Kill();
        ghostText?.SetActive(false);
        refText.GlyphHook = null;
        refText.Text = CurrentStringValue = value;
    }

    public void AnimateTo(int targetValue, float durationOverride = -1) =>
        AnimateTo($"{targetValue}", durationOverride);

    /// <summary>A value of another length has no places to roll in, and shows at once.</summary>
    public void AnimateTo(string targetValue, float durationOverride = -1)
    {
        string old = CurrentStringValue;
        Init(targetValue);
        if (old.Length != targetValue.Length || old == targetValue)
            return;

        float[] travel = [.. old.Zip(targetValue, Travel)];
        float t = 0;
        refText.GlyphHook = i => Rolls(i) ? new(new(0, travel[i] * (t - 1)), Opacity(t)) : new(default, 1);
        ShowGhost(old).GlyphHook = i =>
            Rolls(i) ? new(new(0, travel[i] * t), fadeEffect ? Opacity(1 - t) : 0) : default;
        activeSequence = Tweens
            .Float(0, 1, durationOverride < 0 ? duration : durationOverride, progress => t = ease.At(progress), this)
            .OnComplete(() => Init(targetValue));

        bool Rolls(int index) => index < travel.Length && travel[index] != 0;
    }

    protected override Element Build() => Kit.Label().Strong().Centered();

    protected override void OnDestroy()
    {
        activeSequence?.Kill();
        ghostText?.Node.Destroy();
    }

    float Opacity(float amount) => fadeEffect ? MathEx.Clamp01(amount) : 1;

    float Travel(char from, char to) =>
        from == to ? 0
        : char.IsDigit(from) && char.IsDigit(to) && to < from ? -slideDistance
        : slideDistance;

    Label ShowGhost(string text)
    {
        var ghost = ghostText ??= new Label().Floating().Named($"{refText.Node.Name}_Ghost");
        ghost.Node.SetParent(refText.Node);
        ghost.Font(refText.FontSize, refText.Weight).Tinted(refText.Color).Justified(refText.Alignment);
        (ghost.Text, ghost.Wraps, ghost.Direction) = (text, refText.Wraps, refText.Direction);
        ghost.SetActive(true);
        return ghost;
    }
}
