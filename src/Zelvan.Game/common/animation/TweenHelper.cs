/*
 * Places a panel at its starting point at once and returns the tween that brings it in.
 */
namespace Zelvan.Game;

public enum FromAnchor
{
    Top_Left,
    Top,
    Top_Right,
    Left,
    Center,
    Right,
    Bottom_Left,
    Bottom,
    Bottom_Right,
}

public static class TweenHelper
{
    /// <summary>Slides the panel from beyond a screen edge to its parent's pivot. A corner counts as the centre.</summary>
    public static Tween ChangePosition(
        this Element panel,
        bool activate,
        float duration,
        Ease ease,
        FromAnchor from,
        Action? onComplete = null
    )
    {
        var node = panel.Node;
        var direction = from switch
        {
            FromAnchor.Top => new Vector2(0, 1),
            FromAnchor.Bottom => new Vector2(0, -1),
            FromAnchor.Left => new Vector2(-1, 0),
            FromAnchor.Right => new Vector2(1, 0),
            _ => Vector2.Zero,
        };
        // Set before activation, so the panel does not show at its old place. Half the screen plus
        // the panel's whole size clears the edge: on a 1080 wide screen, a 400 wide panel from the
        // left starts at -940.
        node.LocalPosition = (direction * (Screen.Size / 2 + node.Size)).WithZ();
        if (activate)
            node.SetActive(true);
        return node.TweenLocalPosition(Vector3.Zero, duration).Eased(ease).OnComplete(onComplete);
    }
}
