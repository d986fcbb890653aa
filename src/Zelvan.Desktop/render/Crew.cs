namespace Zelvan.Desktop;

/// <summary>
/// A few threads of its own that share out a long loop with the caller's, in slices, and are all done when
/// <see cref="Run"/> returns. Nothing is allocated per run, so a frame stays free of garbage.
/// </summary>
/// <remarks>
/// The caller waits only for the slices taken, never for a helper still to wake: on a busy machine one may not get a
/// core for some milliseconds, and the frame would wait for it although nothing was left for it to do.
/// </remarks>
sealed class Crew : IDisposable
{
    readonly Thread[] threads;
    readonly SemaphoreSlim start = new(0);
    readonly Action? onWaking;
    Action<int, int> job = static (_, _) => { };
    int count;
    int slice;
    int next;

    // 0 while no run is open; during a run, 1 for the run itself and 1 for each helper in it.
    int inRun;
    bool isStopping;

    /// <param name="onWaking">For a test: runs on a helper as it wakes, before it joins a run.</param>
    public Crew(int helpers, Action? onWaking = null)
    {
        this.onWaking = onWaking;
        threads = new Thread[helpers];
        for (int i = 0; i < helpers; i++)
        {
            threads[i] = new(Serve) { IsBackground = true, Name = "Placing" };
            threads[i].Start();
        }
    }

    /// <summary>Calls the job on every slice of up to <paramref name="slice"/> items of the loop, from first to past last.</summary>
    public void Run(int count, int slice, Action<int, int> job)
    {
        (this.job, this.count, this.slice, next) = (job, count, slice, 0);
        // Opening the run makes what it is to do seen by any helper that joins it.
        Volatile.Write(ref inRun, 1);
        // A helper that has not woken for an earlier run still holds its wake-up, which serves this one.
        int asleep = threads.Length - start.CurrentCount;
        if (asleep > 0)
            start.Release(asleep);
        Work();
        if (Interlocked.Decrement(ref inRun) == 0)
            return;
        // Those that joined have each taken a slice, or are about to find none left.
        var spinner = new SpinWait();
        while (Volatile.Read(ref inRun) != 0)
            spinner.SpinOnce(sleep1Threshold: -1);
    }

    public void Dispose()
    {
        isStopping = true;
        start.Release(threads.Length);
    }

    void Serve()
    {
        while (true)
        {
            start.Wait();
            if (isStopping)
                return;
            onWaking?.Invoke();
            if (!Join())
                continue;
            Work();
            Interlocked.Decrement(ref inRun);
        }
    }

    /// <summary>Whether a run is still open, and this helper now in it: one that wakes after the run has ended stays out.</summary>
    bool Join()
    {
        int seen;
        do
        {
            seen = Volatile.Read(ref inRun);
            if (seen == 0)
                return false;
        } while (Interlocked.CompareExchange(ref inRun, seen + 1, seen) != seen);
        return true;
    }

    void Work()
    {
        int from;
        while ((from = Interlocked.Add(ref next, slice) - slice) < count)
            job(from, Math.Min(count, from + slice));
    }
}
