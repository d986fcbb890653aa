namespace Zelvan.Tools;

/// <summary>
/// The screenshots of one feature; subclasses are found by themselves. Each public method is one shot, named after
/// the method: it gets a new instance and a new stage, and leaves on screen what is to be seen.
/// </summary>
abstract class ShotSet : IDisposable
{
    Driver? driver;

    public Vector2 WindowPixels { get; set; }

    /// <summary>Plays the scene that <see cref="Show"/> started, or else the game's.</summary>
    public virtual Driver Driver => driver ?? Show(GameScene.Build);

    public virtual void Dispose() => driver?.Dispose();

    protected Driver Show(Func<Element> scene, TestHost? host = null)
    {
        driver?.Dispose();
        Look.Load();
        return driver = new(scene, WindowPixels, host: host);
    }
}
