using System.Diagnostics;

namespace Zelvan.Desktop;

/// <summary>Runs a stage in a window on the real clock.</summary>
sealed class FrameLoop(Window window, Stage stage, Host host)
{
    const double SecondsBetweenSaves = 3;

    // A still picture is not drawn again, except now and then in case the system has lost it.
    const double LongestRest = 0.25;

    readonly InputReader input = new(stage.Input);
    readonly Stopwatch clock = Stopwatch.StartNew();
    Vector2 pixels = window.Pixels;
    double lastStep;
    double lastDraw = double.NegativeInfinity;
    double lastSave;
    double nextFrame;

    double Now => clock.Elapsed.TotalSeconds;

    public void Frame()
    {
        input.Poll();
        stage.SetFocus(!window.IsMinimised && window.IsFocused);
        if (!window.IsMinimised && window.Pixels != pixels)
            stage.Resize(pixels = window.Pixels);

        double now = Now;
        stage.Step((float)(now - lastStep));
        lastStep = now;
        if (!window.IsMinimised)
            Draw();

        if (now - lastSave > SecondsBetweenSaves)
        {
            host.Settings.Save();
            lastSave = now;
        }
    }

    public void WaitForNextFrame()
    {
        nextFrame = Math.Max(Now, nextFrame + 1.0 / Math.Max(1, host.TargetFrameRate));
        Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, nextFrame - Now)));
    }

    void Draw()
    {
        window.Renderer.Prepare(stage.Draw(), pixels);
        if (window.Renderer.RepeatsLastFrame && Now - lastDraw < LongestRest)
            return;
        window.Renderer.Draw();
        window.Present();
        lastDraw = Now;
    }
}
