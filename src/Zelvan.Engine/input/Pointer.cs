namespace Zelvan.Engine;

/// <summary>The pointer's state in this frame, for code that polls it.</summary>
public static class Pointer
{
    public static Vector2 Position => Router.Position;
    public static bool IsDown => Router.IsDown;
    public static bool WentDown => Router.PressedFrame == Time.Frame;
    public static bool WentUp => Router.ReleasedFrame == Time.Frame;

    /// <summary>The node whose handler has the drag under way, if any.</summary>
    public static Node? Dragged => Router.Dragged;

    static PointerRouter Router => Stage.Current.Input.Pointer;

    /// <summary>The topmost node that takes the pointer at a point of the canvas.</summary>
    public static Node? HitTest(Vector2 point) => Scene.Root.HitTest(point, Matrix3x2.Identity);
}
