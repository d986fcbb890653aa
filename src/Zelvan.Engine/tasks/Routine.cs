/*
 * Runs an iterator in slices and keeps the nested iterators it has entered on a stack. ResumeIfDue
 * goes on only in a later frame and once the yielded wait is over, while Advance skips that test
 * and serves as the end-of-frame callback. Both go through Run, which moves the top iterator until
 * it yields something other than an iterator, or else ends the routine through Stop.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Zelvan.Engine;

/// <summary>Steps spread over frames; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    readonly Stack<IEnumerator> stack;
    TaskCompletionSource? ended;
    object? waitingFor;
    double deadline;
    int waitingSinceFrame;

    internal Routine(IEnumerator steps) => stack = new([steps]);

    public bool IsRunning { get; private set; } = true;

    /// <summary>Completes when the routine ends, also by being stopped.</summary>
    public Task Ended => IsRunning ? (ended ??= new()).Task : Task.CompletedTask;

    public TaskAwaiter GetAwaiter() => Ended.GetAwaiter();

    /// <summary>From inside the routine, the running step finishes and no further one starts.</summary>
    public void Stop()
    {
        IsRunning = false;
        ended?.TrySetResult();
    }

    internal void ResumeIfDue()
    {
        if (IsRunning && Time.Frame != waitingSinceFrame)
            Run(onlyIfDue: true);
    }

    internal void Advance() => Run(onlyIfDue: false);

    void Run(bool onlyIfDue)
    {
        try
        {
            // Tested inside the try, so a condition that throws is logged and ends the routine.
            if (onlyIfDue && !IsDue())
                return;
            // A nested iterator starts, and its parent goes on after it, within the same call: if
            // A yields B and B ends without yielding, A takes its next step at once.
            while (IsRunning && stack.TryPeek(out var steps))
            {
                if (!steps.MoveNext())
                    stack.Pop();
                else if (steps.Current is IEnumerator nested)
                    stack.Push(nested);
                else
                {
                    BeginWait(steps.Current);
                    return;
                }
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
        Stop();
    }

    void BeginWait(object? what)
    {
        (waitingFor, waitingSinceFrame) = (what, Time.Frame);
        if (what == Pause.EndOfFrame)
            Scene.AtEndOfFrame(Advance);
        else if (what is Pause pause)
            deadline = pause.Deadline;
    }

    /// <summary>
    /// An end-of-frame wait is never due here, as its callback resumes it through Advance.
    /// </summary>
    bool IsDue() =>
        waitingFor switch
        {
            Pause pause => pause != Pause.EndOfFrame && pause.IsOver(deadline),
            Routine other => !other.IsRunning,
            Tween tween => !tween.IsActive,
            Task task => task.IsCompleted,
            _ => true,
        };
}
