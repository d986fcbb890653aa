namespace Zelvan.Tools;

/// <summary>The first minute of a 3D match, in the window at 1280 x 720.</summary>
sealed class StadiumBench : Bench
{
    protected override void Run()
    {
        using var shown = new ShownGame();
        new Rehearsal(shown.Game).Begin(seed: 0);

        // A bare frame between every few, so that whatever else the machine is doing weighs on both alike.
        var (frames, floors) = (new List<double>(), new List<double>());
        for (int i = 0; i < 3600; i++)
        {
            if (i % 6 == 0)
                floors.Add(Milliseconds(() => FloorLoop.DrawFrame(shown.Window)));
            frames.AddRange(shown.Frames(1));
        }
        frames.Sort();
        double floor = Median(floors);
        Report("frame.median", Median(frames), "ms");
        Report("frame.p99", frames[frames.Count * 99 / 100], "ms");
        Report("floor", floor, "ms");
        Report("frame.p99.over_floor", frames[frames.Count * 99 / 100] / floor, "x");
        Report("draw_calls", shown.Window.Renderer.DrawCalls, "calls");

        // What is left comes from the players' decisions, and from painting a name or a face for the first time.
        var allocated = Enumerable.Range(0, 600).Select(_ => BytesOfFrame()).ToList();
        Report("allocated.median", Median(allocated), "bytes");
        Report("allocated.mean", allocated.Average(), "bytes");

        double BytesOfFrame()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            shown.StepAndDraw();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
