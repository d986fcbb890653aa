using System.Diagnostics;
using System.Reflection;
using System.Runtime;
using Zelvan.Desktop;

namespace Zelvan.Tools;

/// <summary>
/// What the game's process costs on screens that stand still, with the window's own frame loop on the real clock,
/// against a bare draw loop at the full rate measured in the same run. It visits the shot of every menu and popup,
/// and prints them the dearest first.
/// </summary>
sealed class RestBench : Bench
{
    const double Seconds = 2;

    // What opens with a screen (a slide, rays, a shower of confetti) has ended once the loop has run at its resting
    // rate for this long; a screen that never gets there is measured after the longest wait. A screen set up on the
    // stepped clock is first shown in a frame swapped in whole, with none of the motion that, in the game, leaves the
    // window's buffer holding the picture: the buffer is drawn whole once more before it rests, when the picture is
    // next shown again, and that belongs to the setting up.
    const double SecondsAtRest = 1;
    const double LongestSettling = 10;

    // Screens that are also shown over the 3D stadium, in shots of their own.
    static readonly string[] OverTheStadium = ["EndMatchPopupAtHalfTime"];

    protected override void Run()
    {
        using var window = new Window(Screen.DesignSize);
        double floor = CoreShare(() => FloorLoop.DrawFrame(window), () => Thread.Sleep(1000 / 60), 4);
        Report("floor", floor, "%_of_a_core");

        var shots = Photographer.AllShots.FindAll(shot =>
            Photographer.Screens.ContainsKey(shot.Name) || OverTheStadium.Contains(shot.Name)
        );
        if (Names.Count > 0)
            shots = Discovery.Choose(Photographer.AllShots, Names, shot => [shot.Name]);
        var rests = new List<(string Name, double Share, int Rate)>();
        int differing = 0;
        var heldAfterEach = new List<double>();
        foreach (var shot in shots)
        {
            try
            {
                var (share, rate, differs) = Measure(shot, window);
                rests.Add((shot.Name, share, rate));
                differing += differs ? 1 : 0;
                if (differs)
                    Console.Error.WriteLine(
                        $"{shot.Name}: drawn a change at a time, it is not the picture drawn whole."
                    );
            }
            catch (Exception error)
            {
                Console.Error.WriteLine($"{shot.Name} failed: {error.Message}");
            }
            // Each screen is a game of its own, which a player never leaves behind by the hundred: what it held is
            // handed back before the next, so that the sweep does not pile them up, nor the next figure collect them.
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            heldAfterEach.Add(Held());
        }
        foreach (var (name, share, rate) in rests.OrderByDescending(rest => rest.Share))
        {
            Report(name, share, "%_of_a_core");
            Report($"{name}.over_floor", share / floor, "x");
            Report($"{name}.rate", rate, "frames_a_second");
        }
        Report("screens", rests.Count, "screens");
        Report("over_5_percent", rests.Count(rest => rest.Share >= 5), "screens");
        // The frames above drew only what changed, and so must leave what a whole frame would draw.
        Report("partial_frames_differ", differing, "screens");
        // How much the sweep grew from screen to screen, and what holds its memory at the end.
        if (heldAfterEach.Count > 1)
        {
            Report("memory.after_first", heldAfterEach[0], "MB");
            Report("memory.after_last", heldAfterEach[^1], "MB");
            Report("memory.peak", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6, "MB");
            Report("memory.textures", window.Renderer.TextureBytes / 1e6, "MB");
            foreach (var (kind, megabytes) in HeldMemory.Now())
                Report($"memory.held.{kind}", megabytes, "MB");
        }
    }

    static double Held() => Process.GetCurrentProcess().WorkingSet64 / 1e6;

    static (double Share, int Rate, bool Differs) Measure(MethodInfo shot, Window window)
    {
        using var set = Photographer.Stage(shot, window);
        Photographer.CheckOnShow(shot);
        var (stage, host) = (set.Driver.Stage, set.Driver.Host);
        var loop = new FrameLoop(window, stage, host);
        var (watch, calm) = (Stopwatch.StartNew(), Stopwatch.StartNew());
        long compiled = 0;
        while (calm.Elapsed.TotalSeconds < SecondsAtRest && watch.Elapsed.TotalSeconds < LongestSettling)
        {
            loop.Frame();
            if (loop.Rate > FrameLoop.RestingRate || IsPassing(ref compiled) || !window.Renderer.HoldsPicture)
                calm.Restart();
            loop.WaitForNextFrame();
        }
        double share = CoreShare(loop.Frame, loop.WaitForNextFrame, Seconds);
        // The picture is compared with the scene's last step, which slow motion may not have drawn yet.
        while (!loop.IsUpToDate)
        {
            loop.WaitForNextFrame();
            loop.Frame();
        }
        return (share, loop.Rate, !LooksDrawnWhole(window, stage));
    }

    /// <summary>
    /// Whether what comes and goes by itself is still under way: a toast stands still for a while before it leaves,
    /// and the runtime compiles what the scene's set-up ran hot, in the background, for a few seconds after it.
    /// </summary>
    /// <param name="compiled">The runtime's count of compiled methods, as last seen.</param>
    static bool IsPassing(ref long compiled)
    {
        long before = compiled;
        compiled = JitInfo.GetCompiledMethodCount();
        return NotificationManager.Instance?.isDisplaying == true || compiled != before;
    }

    /// <summary>Whether the picture in the window is the one that drawing the same frame whole gives.</summary>
    static bool LooksDrawnWhole(Window window, Stage stage)
    {
        var drawn = window.Capture();
        window.Renderer.DrawsOnlyChanges = false;
        window.Renderer.Prepare(stage.Draw(), window.Pixels);
        window.Renderer.Draw();
        var whole = window.Capture();
        window.Present();
        window.Renderer.DrawsOnlyChanges = true;
        return drawn.AsSpan().SequenceEqual(whole);
    }

    /// <summary>The process's time on the processor over the wall time, while a frame and a wait repeat.</summary>
    static double CoreShare(Action frame, Action wait, double seconds)
    {
        var process = Process.GetCurrentProcess();
        var busy = process.TotalProcessorTime;
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed.TotalSeconds < seconds)
        {
            frame();
            wait();
        }
        process.Refresh();
        return 100 * (process.TotalProcessorTime - busy).TotalSeconds / watch.Elapsed.TotalSeconds;
    }
}
