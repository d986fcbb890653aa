/*
 * Draws a thin bar beside a scroll view, computed afresh from the view's range and position at
 * each draw. It draws nothing when less than one unit can be scrolled.
 */
namespace Zelvan.Game;

/// <summary>Shows which part of its content a scroll view is at, when there is more than fits.</summary>
public sealed class ScrollThumb(ScrollView scroll) : Graphic
{
    const float Thickness = 4;
    const float Distance = 8;
    const float ShortestLength = 28;

    protected override void Draw(DrawList list)
    {
        if (scroll.Range < 1)
            return;
        var view = Node.Rect;
        float track = view.Size[(int)scroll.Axis];
        // The bar takes the share of the track that the view has of its content: a track of 200
        // with a range of 200 gives 100. A range of 2000 would give about 18, so 28 is used.
        float length = Math.Max(ShortestLength, track * track / (track + scroll.Range));
        // Clamped, so that scrolling past an end doesn't push the bar off the track.
        float along = (track - length) * MathEx.Clamp01(scroll.NormalizedPosition);
        var thumb =
            scroll.Axis == Axis.Vertical
                ? new Rect(view.Left - Distance, view.Bottom + along, Thickness, length)
                : new Rect(view.Left + along, view.Bottom - Distance, length, Thickness);
        list.Add(Sprite.White, thumb, Theme.Muted.WithAlpha(0.35f));
    }
}
