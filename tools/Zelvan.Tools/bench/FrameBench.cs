/*
 * Times the busy sheet's frames against FloorLoop's on the same window, then reports the parts of
 * a frame, its allocations and the sprites painted. Each frame steps the stage, draws it to a
 * list, prepares and draws that list, and presents it. The measurements share one stage and
 * renderer, so their order matters.
 */
namespace Zelvan.Tools;

/// <summary>The busy sheet at 1280 x 720. Every frame is drawn in full, although the game would skip the still ones.</summary>
sealed class FrameBench : Bench
{
    protected override void Run()
    {
        using var window = new Window(Screen.DesignSize);
        using var game = Playtest.AtHub(window.Pixels);
        var sheet = BusySheet.Show(game);
        var stage = game.Driver.Stage;
        var renderer = window.Renderer;
        renderer.DrawsOnlyChanges = false;

        // Taken before any warming, so it includes the costs that only a first frame has.
        Report("busy.first", Milliseconds(Frame), "ms");
        // Only warms up: the median is dropped, as the comparison below takes its own samples.
        MedianMilliseconds(Frame);
        // In turns, so that whatever else the machine is doing weighs on both alike.
        var turns = Enumerable
            .Range(0, 300)
            .Select(_ => (Floor: Milliseconds(() => FloorLoop.DrawFrame(window)), Busy: Milliseconds(Frame)))
            .ToList();
        double floor = Median(turns.Select(turn => turn.Floor));
        double busy = Median(turns.Select(turn => turn.Busy));
        Report("floor", floor, "ms");
        Report("busy", busy, "ms");
        Report("busy.over_floor", busy / floor, "x");
        Report("busy.update_layout_list", MedianMilliseconds(() => Update()), "ms");
        // Update runs once, before the timing, so each sample prepares the same list and leaves
        // out stepping and drawing the stage.
        Report("busy.batching", MedianMilliseconds(Batch(Update())), "ms");
        Report("busy.quads", Update().Quads.Length, "quads");
        Report("busy.draw_calls", renderer.DrawCalls, "calls");

        // Counts this thread's allocations only; the difference over 100 frames is divided by 100,
        // giving bytes a frame.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
            Frame();
        Report("idle.allocated", (GC.GetAllocatedBytesForCurrentThread() - allocated) / 100.0, "bytes");

        int painted = renderer.PaintCount;
        Report("busy.paintings", painted, "sprites");
        // Grows the sheet from 1/30 to its full scale, one frame a step, so the difference below
        // counts just the paintings that zooming caused.
        for (int i = 1; i <= 30; i++)
        {
            sheet.Scale = new(i / 30f);
            Frame();
        }
        Report("zoom.paintings", renderer.PaintCount - painted, "sprites");
        Report("textures", renderer.TextureBytes >> 20, "MB");

        DrawList Update()
        {
            stage.Step(Driver.FrameSeconds);
            return stage.Draw();
        }

        Action Batch(DrawList list) => () => renderer.Prepare(list, window.Pixels);

        void Frame()
        {
            renderer.Prepare(Update(), window.Pixels);
            renderer.Draw();
            window.Present();
        }
    }
}
