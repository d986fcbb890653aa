namespace Zelvan.Desktop;

/// <summary>Something drawn with Raylib's own calls on the cleared window, under the interface: a 3D camera's view.</summary>
public interface IScenePass : IDisposable
{
    /// <summary>Called in every frame in which the interface leaves some of the window uncovered.</summary>
    /// <param name="pixels">The size of the window.</param>
    void Draw(Vector2 pixels);
}
