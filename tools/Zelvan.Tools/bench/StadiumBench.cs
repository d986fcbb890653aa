namespace Zelvan.Tools;

/// <summary>The first minute of a 3D match, in the window at 1280 x 720.</summary>
sealed class StadiumBench : Bench
{
    protected override void Run()
    {
        using var shown = new ShownGame();
        new Rehearsal(shown.Game).Begin(seed: 0);

        // A bare frame between every few, so that whatever else the machine is doing weighs on both alike. Each is
        // set against the same share of the other: a slowest frame against the floor's own slowest, since a busy
        // machine stalls a present of either now and then, and a median against a median.
        var (frames, floors) = (new List<double>(), new List<double>());
        int collections = GC.CollectionCount(0);
        for (int i = 0; i < 3600; i++)
        {
            if (i % 3 == 0)
                floors.Add(Milliseconds(() => FloorLoop.DrawFrame(shown.Window)));
            frames.AddRange(shown.Frames(1));
        }
        // A collection in the middle of the match would be among its slowest frames.
        Report("collections", GC.CollectionCount(0) - collections, "collections");
        var (median, p99) = (Median(frames), Percentile(frames, 99));
        var (floor, floorP99) = (Median(floors), Percentile(floors, 99));
        Report("frame.median", median, "ms");
        Report("frame.p99", p99, "ms");
        Report("floor", floor, "ms");
        Report("floor.p99", floorP99, "ms");
        Report("frame.median.over_floor", median / floor, "x");
        Report("frame.p99.over_floor", p99 / floorP99, "x");
        // The opening shot takes in the whole bowl and both sides lined up, the most a frame of the match draws; its
        // first frames, which compile and paint, are left out.
        Report("opening.over_floor", Median(frames.Skip(5).Take(120)) / floor, "x");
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
