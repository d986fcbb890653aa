namespace Zelvan.Desktop;

/// <summary>
/// A few threads of its own that share out a long loop with the caller's, in slices, and are all done when
/// <see cref="Run"/> returns. Nothing is allocated per run, so a frame stays free of garbage.
/// </summary>
sealed class Crew : IDisposable
{
    readonly Thread[] threads;
    readonly SemaphoreSlim start = new(0);
    readonly CountdownEvent done;
    Action<int, int> job = static (_, _) => { };
    int count;
    int slice;
    int next;
    bool isStopping;

    public Crew(int helpers)
    {
        done = new(helpers);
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
        done.Reset();
        start.Release(threads.Length);
        Work();
        done.Wait();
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
            Work();
            done.Signal();
        }
    }

    void Work()
    {
        int from;
        while ((from = Interlocked.Add(ref next, slice) - slice) < count)
            job(from, Math.Min(count, from + slice));
    }
}
