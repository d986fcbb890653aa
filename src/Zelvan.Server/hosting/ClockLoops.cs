using System.Collections.Concurrent;

namespace Zelvan.Server;

/// <summary>
/// The loops that act by themselves on the server clock, and the time each has last looked at and done all that was
/// due by. A test that steps the clock nudges them to look at once, and waits on them rather than for a while.
/// </summary>
sealed class ClockLoops
{
    readonly ConcurrentDictionary<string, DateTimeOffset> seen = [];
    TaskCompletionSource nudged = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public void Add(string loop) => seen[loop] = DateTimeOffset.MinValue;

    public void Saw(string loop, DateTimeOffset time) => seen[loop] = time;

    /// <summary>
    /// Whether every loop has done all that was due by this time. A loop that beats at a rhythm sees a time only by
    /// a beat, so a clock stepped on by less than the rhythm and then left standing is never seen.
    /// </summary>
    public bool HaveSeen(DateTimeOffset time) => seen.Values.All(at => at >= time);

    /// <summary>Waits between two looks at the clock, for the poll's time or until a nudge.</summary>
    public async Task Pause(TimeSpan poll, CancellationToken stopping)
    {
        await Task.WhenAny(Task.Delay(poll, stopping), Volatile.Read(ref nudged).Task);
        stopping.ThrowIfCancellationRequested();
    }

    /// <summary>Has every pausing loop look at the clock now.</summary>
    public void Nudge() =>
        Interlocked
            .Exchange(ref nudged, new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously))
            .TrySetResult();
}
