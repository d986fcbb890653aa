using System.Diagnostics;

namespace Zelvan.Desktop;

/// <summary>
/// Runs a stage in a window on the real clock. A frame that looks like the one before is not drawn, and while nothing
/// moves the loop sleeps until input comes, waking a few times a second; what moves slowly is stepped at the rate it
/// asks for.
/// </summary>
public sealed class FrameLoop(Window window, Stage stage, Host host)
{
    const double SecondsBetweenSaves = 3;

    // Often enough that the first move of the pointer after a rest is answered without a felt delay.
    public const int RestingRate = 15;

    // A still picture is drawn again now and then, in case the system has lost it.
    const double LongestRest = 2;

    readonly InputReader input = new(stage.Input);
    readonly Stopwatch clock = Stopwatch.StartNew();
    Vector2 pixels = window.Pixels;
    bool wasShown;
    double lastStep;
    double lastDraw = double.NegativeInfinity;
    double lastSave;
    double nextFrame;

    /// <summary>How many frames a second the loop runs now.</summary>
    public int Rate { get; private set; } = 60;

    double Now => clock.Elapsed.TotalSeconds;

    public void Frame()
    {
        input.Poll();
        bool shown = !window.IsMinimised && window.IsFocused;
        stage.SetFocus(shown);
        bool exposed = shown && !wasShown;
        wasShown = shown;
        if (!window.IsMinimised && window.Pixels != pixels)
        {
            stage.Resize(pixels = window.Pixels);
            exposed = true;
        }

        double now = Now;
        stage.Step((float)(now - lastStep));
        lastStep = now;
        bool changed = !window.IsMinimised && Draw(exposed);
        int fullRate = Math.Max(1, host.TargetFrameRate);
        // An answer from the server resumes in a frame, so frames are not spaced out while one is awaited.
        Rate = Background.IsBusy ? fullRate : Math.Max(RestingRate, stage.FramesNeeded(changed, fullRate));

        if (now - lastSave > SecondsBetweenSaves)
        {
            host.Settings.Save();
            lastSave = now;
        }
    }

    public void WaitForNextFrame()
    {
        nextFrame = Math.Max(Now, nextFrame + 1.0 / Rate);
        if (!X11Wake.Wait(TimeSpan.FromSeconds(nextFrame - Now)))
            return;
        // A rest ends at the window's next event, so that the first tap after it is taken at once; but no sooner than
        // a frame at the full rate after the last, or a moving pointer would drive frames at its own rate.
        nextFrame = Math.Max(Now, Math.Min(nextFrame, lastStep + 1.0 / Math.Max(1, host.TargetFrameRate)));
        Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, nextFrame - Now)));
    }

    /// <summary>Whether the picture has changed.</summary>
    bool Draw(bool exposed)
    {
        window.Renderer.Prepare(stage.Draw(), pixels);
        bool changed = !window.Renderer.RepeatsLastFrame;
        if (!changed && !exposed && !window.Renderer.OwesWholeParts && Now - lastDraw < LongestRest)
            return false;
        window.Renderer.Draw();
        window.Present();
        lastDraw = Now;
        return changed;
    }
}
