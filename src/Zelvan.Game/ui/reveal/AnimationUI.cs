namespace Zelvan.Game;

public enum AnimationMode
{
    Simple,
    ScaleUp,
    ScaleDown,
    MoveUp,
    MoveDown,
    MoveLeft,
    MoveRight,
    ScaleMoveUp,
    ScaleMoveDown,
}

/// <summary>
/// Entries of an element: each puts it at its start at once and returns the sequence that takes it to its end, for
/// the caller to chain or leave. A hidden element is left alone and gets an empty sequence.
/// </summary>
public static class AnimationUI
{
    const float Far = 1000;
    const float FarSide = 5000;

    /// <summary>Only the scales and the plain appearance have a mode; the moves are called by name.</summary>
    public static Sequence Animate(Element element, AnimationMode mode, float duration, float delay)
    {
        var sequence = new Sequence(element.Node);
        switch (mode)
        {
            case AnimationMode.Simple:
                element.Node.SetActive(true);
                break;
            case AnimationMode.ScaleUp:
                sequence.Append(ScaleUp(element, duration, delay));
                break;
            case AnimationMode.ScaleDown:
                sequence.Append(ScaleDown(element, duration, delay));
                break;
        }
        return sequence;
    }

    public static Sequence ScaleUp(Element element, float duration, float delay) =>
        Entry(element, delay, node => node.Scale = Vector3.Zero, node => node.TweenScale(1, duration));

    public static Sequence ScaleDown(Element element, float duration, float delay) =>
        Entry(element, delay, node => node.Scale = Vector3.One, node => node.TweenScale(0, duration));

    public static Sequence MoveUp(Element element, float duration, float delay) =>
        Vertical(element, -Far, duration, delay);

    public static Sequence MoveDown(Element element, float duration, float delay) =>
        Vertical(element, Far, duration, delay);

    public static Sequence MoveLeft(Element element, float duration, float delay) =>
        Sideways(element, FarSide, duration, delay);

    public static Sequence MoveRight(Element element, float duration, float delay) =>
        Sideways(element, -FarSide, duration, delay);

    public static Sequence PunchScale(Element element, float duration, float delay) =>
        Entry(
            element,
            delay,
            node => node.Scale = new(0.8f),
            node =>
                new Sequence(node).Append(node.TweenScale(1.1f, duration / 2)).Append(node.TweenScale(1, duration / 2))
        );

    // The moves leave the other coordinates at 0.
    static Sequence Vertical(Element element, float from, float duration, float delay)
    {
        float y = element.Node.LocalPosition.Y;
        return Entry(
            element,
            delay,
            node => node.LocalPosition = new(0, from, 0),
            node => node.TweenLocalY(y, duration)
        );
    }

    static Sequence Sideways(Element element, float from, float duration, float delay)
    {
        float x = element.Node.LocalPosition.X;
        return Entry(
            element,
            delay,
            node => node.LocalPosition = new(from, 0, 0),
            node => node.TweenLocalX(x, duration)
        );
    }

    static Sequence Entry(Element element, float delay, Action<Node> start, Func<Node, Tween> tween)
    {
        var node = element.Node;
        var sequence = new Sequence(node);
        if (!node.ActiveInHierarchy)
            return sequence;
        start(node);
        return sequence.AppendInterval(delay).Append(tween(node));
    }
}
