namespace Zelvan.Tools;

/// <summary>A new guest's game in a real window, whose frames are timed with everything drawn.</summary>
sealed class ShownGame : IDisposable
{
    public ShownGame() => Game = Playtest.AtHub(Window.Pixels);

    public Window Window { get; } = new(Screen.DesignSize);
    public Playtest Game { get; }

    /// <param name="before">Runs at the start of each frame, and counts towards it.</param>
    public List<double> Frames(int count, Action<int>? before = null) =>
        [.. Enumerable.Range(0, count).Select(i => Frame(() => before?.Invoke(i)))];

    /// <summary>The longest frame of the second that begins with an action.</summary>
    public double WorstFrame(Action action) => Math.Max(Frame(action), Frames(60).Max());

    public void StepAndDraw()
    {
        Game.Host.Clock.Advance(Driver.FrameSeconds);
        Game.Driver.Stage.Step(Driver.FrameSeconds);
        Window.Renderer.Prepare(Game.Driver.Stage.Draw(), Window.Pixels);
        Window.Renderer.Draw();
        Window.Present();
    }

    public void Dispose()
    {
        Game.Dispose();
        Window.Dispose();
    }

    double Frame(Action before)
    {
        // A player's frames do not wait for the server, so neither does the figure.
        SpinWait.SpinUntil(() => !Background.IsBusy);
        return Bench.Milliseconds(() =>
        {
            before();
            StepAndDraw();
        });
    }
}
