using System.Collections.Concurrent;

namespace Zelvan.Engine;

/// <summary>Brings awaits back into the frame loop. Once closed it resumes nothing.</summary>
internal sealed class FrameContext : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = [];
    volatile bool closed;

    public override void Post(SendOrPostCallback callback, object? state)
    {
        if (!closed)
            posted.Enqueue((callback, state));
    }

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        for (int due = posted.Count; due > 0 && posted.TryDequeue(out var item); due--)
        {
            try
            {
                item.Callback(item.State);
            }
            catch (OperationCanceledException)
            {
                // An async void method that was cancelled has simply ended.
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }

    public void Close()
    {
        closed = true;
        posted.Clear();
    }
}
