namespace Zelvan.Tools;

/// <summary>A new guest's game in a real window, whose frames are timed with everything drawn.</summary>
sealed class ShownGame : IDisposable
{
    readonly Window window = new(Screen.DesignSize);

    public ShownGame() => Game = Playtest.AtHub(window.Pixels);

    public Playtest Game { get; }

    /// <param name="before">Runs at the start of each frame, and counts towards it.</param>
    public List<double> Frames(int count, Action<int>? before = null) =>
        [.. Enumerable.Range(0, count).Select(i => Frame(() => before?.Invoke(i)))];

    /// <summary>The longest frame of the second that begins with an action.</summary>
    public double WorstFrame(Action action) => Math.Max(Frame(action), Frames(60).Max());

    public void Dispose()
    {
        Game.Dispose();
        window.Dispose();
    }

    double Frame(Action before)
    {
        // A player's frames do not wait for the server, so neither does the figure.
        SpinWait.SpinUntil(() => !Background.IsBusy);
        return Bench.Milliseconds(() =>
        {
            before();
            Game.Host.Clock.Advance(Driver.FrameSeconds);
            Game.Driver.Stage.Step(Driver.FrameSeconds);
            window.Renderer.Prepare(Game.Driver.Stage.Draw(), window.Pixels);
            window.Renderer.Draw();
            window.Present();
        });
    }
}
