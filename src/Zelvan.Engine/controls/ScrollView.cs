namespace Zelvan.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>
/// A clipped window onto content that is dragged, flung or wheeled along one axis, and springs back from beyond its
/// ends. The tree is scroll view, viewport, content. Scrolling is the content's anchored position, which code may
/// set or tween: it rises from 0 when scrolling down, and falls from 0 when scrolling right.
/// </summary>
public class ScrollView : Component, IDragHandler, IPressInsideHandler, IWheelHandler, ILayoutSource
{
    const float WheelStep = 96;
    const float WheelOverscroll = 24;
    const float SpeedLeftAfterASecond = 0.06f;
    const float Spring = 14;

    readonly int axis;
    float speed;
    float wheelDistance;
    float dragOrigin;
    float reportedOffset;

    /// <param name="fromRight">Horizontal content starts at the right, as text reads; its anchored x then rises as it scrolls.</param>
    public ScrollView(Axis axis, Element content, bool fromRight = false)
    {
        (Axis, this.axis) = (axis, (int)axis);
        var start =
            axis == Axis.Vertical ? Align.Top
            : fromRight ? Align.Right
            : Align.Left;
        Content = content.Dock(start).Node;
        Viewport = new Node(Content).Clipped().Named("Viewport");
    }

    /// <summary>Raised with the normalised position whenever the content has moved, whatever moved it.</summary>
    public event Action<Vector2>? Scrolled;

    public Axis Axis { get; }
    public Node Viewport { get; }

    /// <summary>May be swapped for another child of the viewport that is docked the same way.</summary>
    public Node Content { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>The view asks layout for its content's length up to this; by default it asks for none.</summary>
    public float MaxFitLength { get; set; }

    /// <summary>In units a second, along the content's own axes.</summary>
    public Vector2 Velocity => Along(speed * Direction);

    /// <summary>How far the content has moved from its start; outside 0 to <see cref="Range"/> while overscrolled.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition[axis] * Direction;
        set => Content.AnchoredPosition = Content.AnchoredPosition.WithElement(axis, value * Direction);
    }

    public float Range => Math.Max(0, Content.Size[axis] - Viewport.Size[axis]);

    /// <summary>Vertically 1 is the top, horizontally 0 the left. Beyond 0..1 while overscrolled.</summary>
    public float NormalizedPosition
    {
        get
        {
            float travelled = Offset / Math.Max(Range, 1);
            return Direction > 0 ? 1 - travelled : travelled;
        }
        set
        {
            if (!float.IsFinite(value))
                return;
            Content.RebuildLayout();
            StopMovement();
            Offset = (Direction > 0 ? 1 - value : value) * Range;
        }
    }

    // Content that starts at the top or the right moves towards larger coordinates.
    float Direction => Content.Pivot[axis] > 0.5f ? 1 : -1;

    public void StopMovement() => (speed, wheelDistance) = (0, 0);

    public void ScrollToStart()
    {
        StopMovement();
        Offset = 0;
    }

    /// <summary>Scrolls, at once and no further than needed, until a node of the content is in view.</summary>
    public void Reveal(Element item)
    {
        Content.RebuildLayout();
        var bounds = item.Node.WorldRect;
        float under = Viewport.Rect.Min[axis] - Viewport.ToLocal(bounds.Min)[axis];
        float over = Viewport.ToLocal(bounds.Max)[axis] - Viewport.Rect.Max[axis];
        StopMovement();
        Offset = Math.Clamp(Offset + (Math.Max(0, under) - Math.Max(0, over)) * Direction, 0, Range);
    }

    public ValueTween<float> TweenNormalizedPosition(float end, float seconds) =>
        Tweens.To(() => NormalizedPosition, value => NormalizedPosition = value, end, seconds, this);

    /// <summary>A press catches the coasting content, so that the row it was meant for stays under the pointer.</summary>
    public void OnPressInside(PointerEvent pointer) => StopMovement();

    public virtual bool WantsDrag(PointerEvent pointer) => pointer.IsHorizontal == (Axis == Axis.Horizontal);

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        (IsDragging, dragOrigin) = (true, Offset - DragDistance(pointer));
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        float wanted = dragOrigin + DragDistance(pointer);
        float excess = wanted - Math.Clamp(wanted, 0, Range);
        // The further beyond its end, the less the content follows.
        Offset = wanted - excess + excess / (2 + 2 * Math.Abs(excess) / Math.Max(1, Viewport.Size[axis]));
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public virtual bool OnWheel(float notches)
    {
        if (Range <= 0)
            return false;
        speed = 0;
        float target = Offset + wheelDistance - notches * WheelStep;
        wheelDistance = Math.Clamp(target, -WheelOverscroll, Range + WheelOverscroll) - Offset;
        return true;
    }

    float ILayoutSource.MeasureWidth() => Axis == Axis.Horizontal ? Math.Min(MaxFitLength, Content.PreferredWidth) : 0;

    float ILayoutSource.MeasureHeight(float width) =>
        Axis == Axis.Vertical && MaxFitLength > 0 ? Math.Min(MaxFitLength, Content.PreferredHeight(width)) : 0;

    protected override Element Build() => new Node(Viewport);

    protected override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }

    protected override void LateUpdate()
    {
        float dt = Time.RealDelta;
        if (IsDragging && dt > 0)
            speed = MathEx.Lerp(speed, (Offset - reportedOffset) / dt, dt * 20);
        else if (!IsDragging)
            Coast(dt);

        if (Offset == reportedOffset)
            return;
        reportedOffset = Offset;
        Scrolled?.Invoke(Along(NormalizedPosition));
    }

    void Coast(float dt)
    {
        float ease = 1 - MathF.Exp(-Spring * dt);
        if (wheelDistance != 0)
        {
            float step = Math.Abs(wheelDistance) < 2 ? wheelDistance : wheelDistance * ease;
            Offset += step;
            wheelDistance -= step;
            return;
        }
        if (speed != 0)
            Offset += speed * dt;
        speed = Math.Abs(speed) < 8 ? 0 : speed * MathF.Pow(SpeedLeftAfterASecond, dt);

        if (Offset >= 0 && Offset <= Range)
            return;
        // The content may have grown this frame, and be in range once it is laid out.
        Scene.FlushLayout();
        float end = Math.Clamp(Offset, 0, Range);
        speed *= (1 - ease) * (1 - ease);
        Offset = Math.Abs(end - Offset) < 0.5f ? end : float.Lerp(Offset, end, ease);
    }

    float DragDistance(PointerEvent pointer) => Viewport.ToLocal(pointer.Position)[axis] * Direction;

    Vector2 Along(float amount) => Vector2.Zero.WithElement(axis, amount);
}
