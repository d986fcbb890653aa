namespace Zelvan.Game;

public static class ConvasHandler
{
    /// <summary>The world position of the canvas's centre, or of the screen's when there is no canvas.</summary>
    public static Vector3 GetScreenCenter(this Element? canvas) =>
        canvas is { IsDestroyed: false, Node: var node }
            ? node.ToWorld(node.Rect.Center.WithZ())
            : Screen.Rect.Center.WithZ();
}
