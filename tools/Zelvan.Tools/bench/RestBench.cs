using System.Diagnostics;
using Zelvan.Desktop;

namespace Zelvan.Tools;

/// <summary>
/// What the game's process costs on screens that stand still, with the window's own frame loop on the real clock,
/// against a bare draw loop at the full rate measured in the same run.
/// </summary>
sealed class RestBench : Bench
{
    const double Seconds = 4;

    protected override void Run()
    {
        using var shown = new ShownGame();
        var (game, ui) = (shown.Game, shown.Game.Ui);
        var loop = new FrameLoop(shown.Window, game.Driver.Stage, game.Host);

        double floor = CoreShare(() => FloorLoop.DrawFrame(shown.Window), () => Thread.Sleep(1000 / 60));
        Report("floor", floor, "%_of_a_core");
        (string Name, Action Open)[] screens =
        [
            ("hub", () => ui.ChangeMenu<LeagueMenu>()),
            (
                "hub_joined",
                () =>
                {
                    game.JoinLeague();
                    ui.ChangeMenu<LeagueMenu>();
                }
            ),
            ("squad", () => ui.ChangeMenu<SquadMenu>()),
            ("lineup", () => ui.ChangeMenu<LineupMenu>()),
            ("home", () => ui.ChangeMenu<MainMenu>()),
        ];
        int differing = 0;
        foreach (var (name, open) in screens)
        {
            open();
            // Whatever opens with the screen has ended by then.
            RunFor(3);
            double share = CoreShare(loop.Frame, loop.WaitForNextFrame);
            Report(name, share, "%_of_a_core");
            Report($"{name}.over_floor", share / floor, "x");
            Report($"{name}.rate", loop.Rate, "frames_a_second");
            differing += LooksDrawnWhole(shown) ? 0 : 1;
        }
        // The frames above drew only what changed, and so must leave what a whole frame would draw.
        Report("partial_frames_differ", differing, "screens");

        void RunFor(double seconds)
        {
            for (var watch = Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < seconds; loop.WaitForNextFrame())
                loop.Frame();
        }
    }

    /// <summary>Whether the picture in the window is the one that drawing the same frame whole gives.</summary>
    static bool LooksDrawnWhole(ShownGame shown)
    {
        var (window, stage) = (shown.Window, shown.Game.Driver.Stage);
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
    static double CoreShare(Action frame, Action wait)
    {
        var process = Process.GetCurrentProcess();
        var busy = process.TotalProcessorTime;
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed.TotalSeconds < Seconds)
        {
            frame();
            wait();
        }
        process.Refresh();
        return 100 * (process.TotalProcessorTime - busy).TotalSeconds / watch.Elapsed.TotalSeconds;
    }
}
