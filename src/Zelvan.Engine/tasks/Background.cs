namespace Zelvan.Engine;

/// <summary>Work off the frame loop that is expected to end soon, such as a web request.</summary>
public static class Background
{
    static int pending;

    /// <summary>A stepped clock stands still while this is true, so it cannot outrun a real server.</summary>
    public static bool IsBusy => Volatile.Read(ref pending) > 0;

    /// <summary>The work runs on the thread pool; the returned task completes at the start of a frame.</summary>
    public static Task<T> Run<T>(Func<Task<T>> work)
    {
        var context = Scene.Current.Context;
        var result = new TaskCompletionSource<T>();
        Interlocked.Increment(ref pending);
        Task.Run(work)
            .ContinueWith(
                finished =>
                {
                    context.Post(_ => result.SetFromTask(finished), null);
                    Interlocked.Decrement(ref pending);
                },
                TaskScheduler.Default
            );
        return result.Task;
    }

    public static Task Run(Func<Task> work) =>
        Run(async () =>
        {
            await work();
            return true;
        });
}
