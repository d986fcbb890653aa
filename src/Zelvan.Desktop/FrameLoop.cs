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

    /// <summary>Whether the window shows the last step, rather than one before it that slow motion waits on.</summary>
    public bool IsUpToDate { get; private set; } = true;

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
        int fullRate = Math.Max(1, host.TargetFrameRate);
        IsUpToDate = exposed || !WaitsForSlowMotion(now, fullRate);
        bool changed = !window.IsMinimised && IsUpToDate && Draw(exposed);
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

    /// <summary>
    /// Whether only slow motion is left, such as sparks, which asks for fewer frames than the loop steps at to look for
    /// input, and its next frame is not due yet: it is drawn at its own rate rather than at every step.
    /// </summary>
    bool WaitsForSlowMotion(double now, int fullRate)
    {
        int needed = stage.FramesNeeded(changed: true, fullRate);
        // Half a step early is near enough, or a frame due just after a step would wait for the next.
        return needed < RestingRate && now - lastDraw < 1.0 / needed - 0.5 / RestingRate;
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
