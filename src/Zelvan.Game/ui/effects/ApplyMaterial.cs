namespace Zelvan.Game;

/// <summary>Drains the colour from everything below its node, or runs a band of light over the node's own image.</summary>
public sealed class ApplyMaterial : Component
{
    const float SweepSeconds = 1.6f;

    public ShaderMT SelectType;

    /// <summary>Unless it is set, the table's entry for the first effect used.</summary>
    public Effects? material;
    public float duration = 0.25f;
    public bool isApply;
    public bool isAnim;

    Tween? greying;
    Tween? sweep;

    Effects Material => material ??= DataController.Instance.DSOUI.MaterialCollection.GetData(SelectType);

    public void Init(ShaderMT _selectType, bool _isApply, bool _isAnim = false, float _duration = 0)
    {
        SelectType = _selectType;
        Init(_isApply, _isAnim, _duration);
    }

    /// <summary>A duration of zero keeps the last one.</summary>
    public void Init(bool _isApply, bool _isAnim = false, float _duration = 0)
    {
        (isApply, isAnim) = (_isApply, _isAnim);
        if (_duration != 0)
            duration = _duration;

        if (SelectType == ShaderMT.Grayscale)
            AnimGrey(isApply ? 1 : 0, isAnim ? duration : 0);
        else if (SelectType == ShaderMT.LightMoving)
            LightMoving();
    }

    /// <summary>The colour that the image pulses with under the moving light.</summary>
    public void SetColor(Color _newColor) => material = Material with { Flash = _newColor };

    public void AnimGrey(float _value, float _duration)
    {
        greying?.Kill();
        greying = Node.TweenGrey(_value, _duration);
    }

    void LightMoving()
    {
        if (Node.Get<Image>() is not { } image)
            return;
        sweep?.Kill();
        Light(0);
        if (isApply)
            sweep = Tweens.Float(0, 1, SweepSeconds, Light, this).Eased(Ease.Linear).Looping();

        void Light(float t)
        {
            image.Sweep = t * Material.Sweep;
            image.FlashAmount = Material.Flash.A * MathF.Sin(t * MathF.PI);
            if (image.FlashAmount > 0)
                image.FlashColor = Material.Flash;
        }
    }
}
