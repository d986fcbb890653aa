namespace Zelvan.Game;

/// <summary>
/// Runs queued actions in a coming frame, all that were queued before it in their order. One queued while the queue
/// drains waits for the frame after.
/// </summary>
public static class Dispatcher
{
    static readonly Queue<Action> queue = new();

    /// <summary>The scene whose frames drain the queue. A reloaded scene drops the old drain's await, and its actions.</summary>
    static Node? drainingFor;

    public static void Enqueue(Action action)
    {
        if (drainingFor is not null && drainingFor != Scene.Root)
        {
            queue.Clear();
            drainingFor = null;
        }
        queue.Enqueue(action);
        if (drainingFor is null)
            Drain().Forget();
    }

    /// <summary>Completes once the action has run, with its failure if it failed.</summary>
    public static Task RunOnMainThreadAsync(Action action) =>
        RunOnMainThreadAsync(() =>
        {
            action();
            return true;
        });

    public static Task<T> RunOnMainThreadAsync<T>(Func<T> function)
    {
        var done = new TaskCompletionSource<T>();
        Enqueue(() =>
        {
            try
            {
                done.SetResult(function());
            }
            catch (Exception error)
            {
                done.SetException(error);
            }
        });
        return done.Task;
    }

    static async Task Drain()
    {
        var scene = drainingFor = Scene.Root;
        await Wait.NextFrame();
        if (drainingFor != scene)
            return;
        var count = queue.Count;
        for (var i = 0; i < count && queue.TryDequeue(out var action); i++)
            Log.Guard(action);
        drainingFor = null;
        if (queue.Count > 0)
            Drain().Forget();
    }
}
