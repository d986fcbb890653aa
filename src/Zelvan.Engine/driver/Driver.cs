using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Zelvan.Engine;

public sealed class DriverException(string message) : Exception(message);

/// <summary>
/// Plays a scene on a stepped clock, through real hit testing. Any logged error fails the next step. Code that uses
/// it must not await: awaits resume in frames, which only the driver runs. Use <see cref="Await"/> instead.
/// </summary>
public sealed partial class Driver : IDisposable
{
    public const float FrameSeconds = 1 / 60f;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(40);
    static readonly TimeSpan OutsidePatience = TimeSpan.FromSeconds(5);

    readonly ConcurrentQueue<LogEntry> errors = [];
    readonly List<string> expectedErrors = [];
    readonly TestHost? ownHost;

    /// <param name="host">A machine that outlives this run; without one the driver has its own.</param>
    public Driver(Func<Element> buildScene, Vector2? windowPixels = null, int seed = 1, TestHost? host = null)
    {
        Log.Written += Record;
        Rng.Seed(seed);
        Host = host ?? (ownHost = new());
        Stage = new Stage(Host, buildScene, windowPixels);
    }

    public Stage Stage { get; }
    public TestHost Host { get; }

    /// <summary>Frames wait for web requests and other background work. Turn this off to let a time-out pass.</summary>
    public bool WaitsForBackground { get; set; } = true;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            if (WaitsForBackground && !SpinWait.SpinUntil(static () => !Background.IsBusy, Patience))
                throw new DriverException("Background work does not end.");
            Host.Clock.Advance(FrameSeconds);
            Stage.Step(FrameSeconds);
            ThrowLoggedErrors();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds, for at most so much time on the stepped clock.</summary>
    public void RunUntil(
        Func<bool> condition,
        float seconds = 20,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (float end = Time.Real + seconds; !condition(); Step())
        {
            if (Time.Real <= end)
                continue;
            // The stepped clock has brought all it may; a socket's message can still be on its way on a busy machine.
            if (Settles(condition, OutsidePatience))
                return;
            throw new DriverException($"Still not true after {seconds} s: {what}");
        }
    }

    /// <summary>Runs frames with the clock standing still until something from outside, such as a socket message, has come.</summary>
    public void Await(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!Settles(condition, Patience))
            throw new DriverException($"It never came: {what}");
    }

    bool Settles(Func<bool> condition, TimeSpan patience)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            if (watch.Elapsed > patience)
                return false;
            Stage.Step(0);
            ThrowLoggedErrors();
        }
        return true;
    }

    public T Await<T>(Task<T> task, float seconds = 60)
    {
        Await((Task)task, seconds);
        return task.Result;
    }

    public void Await(Task task, float seconds = 60)
    {
        RunUntil(() => task.IsCompleted, seconds, "the task has ended");
        task.GetAwaiter().GetResult();
    }

    /// <summary>Errors that hold this text no longer fail the run.</summary>
    public void AllowError(string text) => expectedErrors.Add(text);

    /// <summary>Hands over the errors logged since the last step, which then do not fail the run.</summary>
    public List<string> TakeErrors()
    {
        List<string> texts = [.. errors.Select(error => error.Text)];
        errors.Clear();
        return texts;
    }

    public void Dispose()
    {
        Stage.Dispose();
        ownHost?.Dispose();
        Log.Written -= Record;
        ThrowLoggedErrors();
    }

    void Record(LogEntry entry)
    {
        if (entry.IsError)
            errors.Enqueue(entry);
    }

    void ThrowLoggedErrors()
    {
        while (errors.TryDequeue(out var error))
        {
            if (expectedErrors.Exists(error.Text.Contains))
                continue;
            errors.Clear();
            throw new DriverException($"Logged: {error.Text}\n{error.StackTrace}");
        }
    }
}
