/*
 * Offers ready-made tweens for the properties of nodes, graphics, opacity groups and images.
 * Nearly all hand a getter, a setter and an end to Tweens.To; only the shortest rotation brings
 * its own formula. The object being changed is also the tween's target, so Tweens.Kill and the
 * like find it by that object, and it ends once a destroyed element is its target. The start is
 * read when the tween begins, after any delay, unless From sets it.
 */
namespace Zelvan.Engine;

public static class NodeTweens
{
    extension(Node node)
    {
        // Writes all three axes on each step, so it overrides a TweenWorldX or TweenWorldY stepped
        // before it in the same frame.
        public ValueTween<Vector3> TweenPosition(Vector3 end, float seconds) =>
            Tweens.To(() => node.Position, value => node.Position = value, end, seconds, node);

        // The setter reads the position afresh and replaces X alone, so a tween of Y can run
        // beside it, each with its own ease and length.
        public ValueTween<float> TweenWorldX(float end, float seconds) =>
            Tweens.To(
                () => node.Position.X,
                value => node.Position = node.Position with { X = value },
                end,
                seconds,
                node
            );

        public ValueTween<float> TweenWorldY(float end, float seconds) =>
            Tweens.To(
                () => node.Position.Y,
                value => node.Position = node.Position with { Y = value },
                end,
                seconds,
                node
            );

        // Works in the parent's space, so the node still follows a parent that moves meanwhile.
        public ValueTween<Vector3> TweenLocalPosition(Vector3 end, float seconds) =>
            Tweens.To(() => node.LocalPosition, value => node.LocalPosition = value, end, seconds, node);

        // Keeps the current Y and Z on each step, as the world version does.
        public ValueTween<float> TweenLocalX(float end, float seconds) =>
            Tweens.To(
                () => node.LocalPosition.X,
                value => node.LocalPosition = node.LocalPosition with { X = value },
                end,
                seconds,
                node
            );

        public ValueTween<float> TweenLocalY(float end, float seconds) =>
            Tweens.To(
                () => node.LocalPosition.Y,
                value => node.LocalPosition = node.LocalPosition with { Y = value },
                end,
                seconds,
                node
            );

        // Sets both axes; use the single-axis versions below when X and Y need different timing.
        public ValueTween<Vector2> TweenAnchoredPosition(Vector2 end, float seconds) =>
            Tweens.To(() => node.AnchoredPosition, value => node.AnchoredPosition = value, end, seconds, node);

        public ValueTween<float> TweenAnchoredX(float end, float seconds) =>
            Tweens.To(
                () => node.AnchoredPosition.X,
                value => node.AnchoredPosition = node.AnchoredPosition with { X = value },
                end,
                seconds,
                node
            );

        public ValueTween<float> TweenAnchoredY(float end, float seconds) =>
            Tweens.To(
                () => node.AnchoredPosition.Y,
                value => node.AnchoredPosition = node.AnchoredPosition with { Y = value },
                end,
                seconds,
                node
            );

        // An ease that overshoots, such as OutBack, takes the scale past the end before it
        // settles.
        public ValueTween<Vector3> TweenScale(Vector3 end, float seconds) =>
            Tweens.To(() => node.Scale, value => node.Scale = value, end, seconds, node);

        // Sets Z to the same end as X and Y, unlike TweenScaleX and TweenScaleY, which leave the
        // other axes alone.
        public ValueTween<Vector3> TweenScale(float end, float seconds) => node.TweenScale(new Vector3(end), seconds);

        public ValueTween<float> TweenScaleX(float end, float seconds) =>
            Tweens.To(() => node.Scale.X, value => node.Scale = node.Scale with { X = value }, end, seconds, node);

        public ValueTween<float> TweenScaleY(float end, float seconds) =>
            Tweens.To(() => node.Scale.Y, value => node.Scale = node.Scale with { Y = value }, end, seconds, node);

        public ValueTween<Vector2> TweenSizeDelta(Vector2 end, float seconds) =>
            Tweens.To(() => node.SizeDelta, value => node.SizeDelta = value, end, seconds, node);

        public ValueTween<float> TweenWidth(float end, float seconds) =>
            Tweens.To(() => node.Width, value => node.Width = value, end, seconds, node);

        public ValueTween<float> TweenHeight(float end, float seconds) =>
            Tweens.To(() => node.Height, value => node.Height = value, end, seconds, node);

        /// <summary>Goes the full way: 720 turns twice.</summary>
        public ValueTween<Vector3> TweenRotation(Vector3 end, float seconds) =>
            Tweens.To(() => node.Rotation, value => node.Rotation = value, end, seconds, node);

        // Mixes the three angles as plain numbers, so from 350 to 10 it turns back through 340
        // degrees.
        public ValueTween<Vector3> TweenWorldRotation(Vector3 end, float seconds) =>
            Tweens.To(() => node.WorldRotation, value => node.WorldRotation = value, end, seconds, node);

        public ValueTween<float> TweenAngle(float end, float seconds) =>
            Tweens.To(() => node.Angle, value => node.Angle = value, end, seconds, node);

        public ValueTween<float> TweenGrey(float end, float seconds) =>
            Tweens.To(() => node.Grey, value => node.Grey = value, end, seconds, node);

        // Counts back from the end, so it finishes on exactly the angles given. From 350 to 10 the
        // turn is 20, and the value runs from -10 to 10 instead of falling from 350. The angle
        // first written can thus differ from the one read by a full turn. The turn is worked out
        // from the start value, which is known only once the tween begins.
        public ValueTween<Vector3> TweenRotationShortest(Vector3 end, float seconds) =>
            new(
                node,
                () => node.Rotation,
                value => node.Rotation = value,
                seconds,
                (start, t) => end - (1 - t) * ShortestTurn(start, end)
            );
    }

    /// <summary>
    /// The target is the graphic and not its node, so killing the node's tweens leaves this one
    /// playing. It moves the alpha too, since that is part of the colour.
    /// </summary>
    public static ValueTween<Color> TweenColor(this Graphic graphic, Color end, float seconds) =>
        Tweens.To(() => graphic.Color, value => graphic.Color = value, end, seconds, graphic);

    /// <summary>
    /// Alpha lives inside Color, so beside a TweenColor on the same graphic whichever is stepped
    /// later decides the alpha.
    /// </summary>
    public static ValueTween<float> TweenAlpha(this Graphic graphic, float end, float seconds) =>
        Tweens.To(() => graphic.Alpha, value => graphic.Alpha = value, end, seconds, graphic);

    /// <summary>
    /// Targets the group itself, so it is stopped through the group.
    /// </summary>
    public static ValueTween<float> TweenAlpha(this OpacityGroup group, float end, float seconds) =>
        Tweens.To(() => group.Alpha, value => group.Alpha = value, end, seconds, group);

    /// <summary>
    /// FillAmount cuts values off at 1. An end of 2, left as it is, would fill an empty image by
    /// half the progress and then stand still; clamped, the motion takes the full time.
    /// </summary>
    public static ValueTween<float> TweenFill(this Image image, float end, float seconds) =>
        Tweens.To(() => image.FillAmount, value => image.FillAmount = value, MathEx.Clamp01(end), seconds, image);

    /// <summary>
    /// Treats each axis by itself, which need not be the shortest turn of the three combined.
    /// </summary>
    static Vector3 ShortestTurn(Vector3 from, Vector3 to) =>
        new(MathEx.DeltaAngle(from.X, to.X), MathEx.DeltaAngle(from.Y, to.Y), MathEx.DeltaAngle(from.Z, to.Z));
}
