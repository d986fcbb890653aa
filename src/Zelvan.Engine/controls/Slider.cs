namespace Zelvan.Engine;

/// <summary>A value along the node's width. With <see cref="Control.Interactable"/> off it is a gauge.</summary>
public class Slider(Element? view = null) : Control(view), IPressHandler, IDragHandler
{
    /// <summary>Raised by the pointer and by code alike.</summary>
    public event Action<float>? Changed;

    /// <summary>Filled as far as the value goes.</summary>
    public Image? FillImage { get; set; }

    /// <summary>Anchored at the value, and shown only while the slider can be moved.</summary>
    public Node? Handle { get; set; }

    /// <summary>How many evenly spaced values it snaps to; 0 for any.</summary>
    public int Steps { get; set; }

    public float Max
    {
        get;
        set
        {
            field = Math.Max(0, value);
            Value = Math.Min(Value, field);
        }
    } = 1;

    public float Value
    {
        get;
        set
        {
            float previous = field;
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, Max);
            if (Steps > 1 && Max > 0)
                field = MathF.Round(field / Max * (Steps - 1)) / (Steps - 1) * Max;
            ShowValue();
            if (field != previous)
                Changed?.Invoke(field);
        }
    }

    public float Fraction => Max > 0 ? Value / Max : 0;

    public ValueTween<float> TweenValue(float end, float seconds) =>
        Tweens.To(() => Value, value => Value = value, end, seconds, this);

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnPointerUp(PointerEvent pointer) { }

    public bool WantsDrag(PointerEvent pointer) => ReactsToPointer;

    public void OnBeginDrag(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer)
    {
        if (ReactsToPointer)
            Value = Max * MathEx.InverseLerp(Node.Rect.Left, Node.Rect.Right, Node.ToLocal(pointer.Position).X);
    }

    public void OnEndDrag(PointerEvent pointer) { }

    protected override void OnAttached()
    {
        ShowValue();
        OnInteractableChanged();
    }

    /// <summary>A gauge has no handle, so that it does not look as if it could be dragged.</summary>
    protected override void OnInteractableChanged() => Handle?.SetActive(Interactable);

    void ShowValue()
    {
        FillImage?.FillAmount = Fraction;
        Handle?.SetAnchors(new(Fraction, 0.5f), new(Fraction, 0.5f));
    }
}
