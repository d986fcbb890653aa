/*
 * Turns the waits of Pause into tasks: For starts a one-step routine in the current scene, and its
 * task completes when that routine resumes, or is cancelled with the token. All and EndsWithin
 * combine tasks that exist already, and Forget sees to the failure of one that nobody awaits.
 */
using System.Collections;

namespace Zelvan.Engine;

/// <summary>Tasks that the frame loop completes. Those of a scene that was reloaded never do.</summary>
public static class Wait
{
    public static Task NextFrame(CancellationToken cancel = default) => For(null, cancel);

    public static Task EndOfFrame(CancellationToken cancel = default) => For(Pause.EndOfFrame, cancel);

    public static Task Seconds(float seconds, CancellationToken cancel = default) =>
        For(Pause.Seconds(seconds), cancel);

    public static Task RealSeconds(float seconds, CancellationToken cancel = default) =>
        For(Pause.RealSeconds(seconds), cancel);

    /// <summary>
    /// A condition that holds already costs no frame; otherwise it is tested again in a later one.
    /// </summary>
    public static Task Until(Func<bool> condition, CancellationToken cancel = default) =>
        condition() ? Task.CompletedTask : For(Pause.Until(condition), cancel);

    /// <summary>Like <see cref="Task.WhenAll(Task[])"/>, but it ends at the first failure or cancellation.</summary>
    public static Task All(params Task[] tasks)
    {
        var all = new TaskCompletionSource();
        int running = tasks.Length;
        foreach (var task in tasks)
            _ = Watch(task);
        // With no tasks there is no Watch to complete the source.
        return tasks.Length == 0 ? Task.CompletedTask : all.Task;

        async Task Watch(Task task)
        {
            // The await must not throw, since the status is read below, and it returns to the
            // caller's context, where running is counted down without a lock.
            await task.ConfigureAwait(
                ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext
            );
            if (!task.IsCompletedSuccessfully || --running == 0)
                all.TrySetFromTask(task);
        }
    }

    /// <summary>Whether the task ended within some game time. Its own failure is not rethrown.</summary>
    public static async Task<bool> EndsWithin(this Task task, float seconds)
    {
        using var timer = new CancellationTokenSource();
        await Task.WhenAny(task, Seconds(seconds, timer.Token));
        timer.Cancel();
        // The task itself is asked, so one that failed or was cancelled counts as ended too.
        return task.IsCompleted;
    }

    /// <summary>Lets a task run unawaited: a failure is logged, a cancellation dropped.</summary>
    public static void Forget(this Task task) => _ = LogFailure(task);

    static async Task LogFailure(Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException) { }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    static Task For(Pause? pause, CancellationToken cancel)
    {
        if (cancel.IsCancellationRequested)
            return Task.FromCanceled(cancel);
        var done = new TaskCompletionSource();
        CancellationTokenRegistration registration = default;
        var routine = new Routine(Steps());
        // Registered before the routine starts, so that Steps has a registration to dispose. If
        // the token was cancelled since the check above, the callback runs at once and the routine
        // is handed over already stopped.
        registration = cancel.Register(() =>
        {
            routine.Stop();
            done.TrySetCanceled(cancel);
        });
        Scene.Current.Run(routine);
        return done.Task;

        IEnumerator Steps()
        {
            yield return pause;
            registration.Dispose();
            done.TrySetResult();
        }
    }
}
