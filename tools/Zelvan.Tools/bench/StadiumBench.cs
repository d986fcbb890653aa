namespace Zelvan.Tools;

/// <summary>A minute of the 3D match in the window at 1280 x 720: the opening view, attacks, corners and goals.</summary>
sealed class StadiumBench : Bench
{
    const int OpeningFrames = 240;
    const int CelebrationFrames = 180;

    protected override void Run()
    {
        using var shown = new ShownGame();
        var match = Exhibition.Open(shown.Game, 1, 2);
        var (rest, blocks) = (OpeningFrames, 0);

        var frames = shown.Frames(3600, _ => KeepPlaying()).Order().ToList();
        Report("frame.median", Median(frames), "ms");
        Report("frame.p99", frames[frames.Count * 99 / 100], "ms");
        Report("floor", MedianMilliseconds(() => FloorLoop.DrawFrame(shown.Window)), "ms");
        Report("draw_calls", shown.Window.Renderer.DrawCalls, "calls");

        // What is left comes from the players' decisions, and from painting a name or a face for the first time.
        var allocated = Enumerable.Range(0, 600).Select(_ => BytesOfFrame()).ToList();
        Report("allocated.median", Median(allocated), "bytes");
        Report("allocated.mean", allocated.Average(), "bytes");

        void KeepPlaying()
        {
            if ((blocks > 0 && !match.Pitch.IsBlockEnd) || --rest > 0)
                return;
            rest = CelebrationFrames;
            match.Play(blocks++ % 2 == 0 ? StartSituation.Kickoff : StartSituation.Corner, BlockEventType.Goal);
        }

        double BytesOfFrame()
        {
            KeepPlaying();
            long before = GC.GetAllocatedBytesForCurrentThread();
            shown.StepAndDraw();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
