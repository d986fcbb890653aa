using System.Runtime.CompilerServices;

namespace Zelvan.Engine;

public enum LoopMode
{
    Restart,
    Yoyo,
    Incremental,
}

/// <summary>
/// A change over time. It plays by itself from the moment it is made, also on hidden nodes, until it completes, is
/// killed, or its target is destroyed. Of several on one property the newest wins.
/// </summary>
public abstract class Tween
{
    TaskCompletionSource<bool>? ended;
    float elapsed;
    int cycle;
    bool started;
    bool completed;

    private protected Tween(object? target, float duration)
    {
        (Target, Duration) = (target, Math.Max(0, duration));
        Scene.Current.Tweens.Add(this);
    }

    /// <summary>What <see cref="Tweens.Kill"/> and its kin find this tween by.</summary>
    public object? Target { get; internal set; }

    /// <summary>The length of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Neither completed nor killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>True also during the delay.</summary>
    public bool IsPlaying => IsActive && !IsPaused;

    /// <summary>True once it has completed, false once it is killed. Awaiting the tween itself awaits this.</summary>
    public Task<bool> Ended => IsActive ? (ended ??= new()).Task : Task.FromResult(completed);

    /// <summary>Like <see cref="Ended"/>, but a kill cancels whoever awaits it.</summary>
    public Task Completion => CancelIfKilled();

    internal bool IsPaused { get; private set; }
    internal bool IsMember { get; private set; }
    internal bool IsUnscaled { get; set; }
    internal Ease Ease { get; set; }
    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopMode LoopMode { get; set; }
    internal Action? Starting { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Looped { get; set; }
    internal Action? Completed { get; set; }

    /// <summary>The frames a second its motion needs, or 0 for the window's full rate.</summary>
    internal int FrameRate { get; set; }

    internal float Length => Delay + Duration * Math.Max(1, Loops);

    /// <summary>Whether playing it changes something on screen, rather than only waiting to call back.</summary>
    internal virtual bool Moves => true;

    public TaskAwaiter<bool> GetAwaiter() => Ended.GetAwaiter();

    /// <summary>Stops where it is, with no callback; or first jumps to the end. A member of a sequence cannot be killed.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        if (!IsMember)
            End();
    }

    /// <summary>Jumps to the end and runs the callbacks. An endless tween has no end and plays on.</summary>
    public void Complete()
    {
        if (IsActive && !IsMember && Loops >= 0)
            Seek(float.MaxValue);
    }

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    public void Restart()
    {
        if (!IsActive || IsMember)
            return;
        (elapsed, IsPaused) = (0, false);
        Rewind();
    }

    internal void Advance(float seconds) => Seek(elapsed += seconds);

    internal void BecomeMember()
    {
        IsMember = true;
        Postpone();
    }

    /// <summary>Moves to a time counted from before the delay.</summary>
    internal void Seek(float time)
    {
        if (Target is Element { IsDestroyed: true })
            End();
        if (!IsActive || (time < Delay && !started))
            return;
        if (!started)
        {
            started = true;
            Log.Guard(Starting);
            if (!IsActive)
                return;
            Begin();
        }

        float played = Math.Max(0, time - Delay);
        bool atEnd = Loops >= 0 && played >= Duration * Loops - 1e-5f;
        int due =
            atEnd ? Loops - 1
            : Duration > 0 ? (int)(played / Duration)
            : cycle;
        while (cycle < due && IsActive)
            NextCycle();
        if (IsActive)
            Show(atEnd ? Duration : played - cycle * Duration);
        if (IsActive)
            Log.Guard(Updated);
        if (atEnd && IsActive)
            Finish();
    }

    /// <summary>Readies the tween to play again from the same start values.</summary>
    internal virtual void Rewind() => (cycle, completed, IsActive) = (0, false, true);

    /// <summary>Lets a member that has finished be moved backwards.</summary>
    internal void Reopen() => (completed, IsActive) = (false, true);

    internal virtual void End()
    {
        IsActive = false;
        ended?.TrySetResult(completed);
    }

    /// <summary>The tween will not start right away after all.</summary>
    internal virtual void Postpone() { }

    private protected virtual void Begin() { }

    private protected virtual void BeginNextLoop() { }

    /// <param name="laps">How many whole changes an incremental loop has added already.</param>
    private protected abstract void Apply(float progress, int laps);

    void Show(float time)
    {
        float t = Duration > 0 ? time / Duration : 1;
        bool backwards = LoopMode == LoopMode.Yoyo && cycle % 2 == 1;
        Apply(Ease.At(backwards ? 1 - t : t), LoopMode == LoopMode.Incremental ? cycle : 0);
    }

    void NextCycle()
    {
        Show(Duration);
        cycle++;
        Log.Guard(Looped);
        if (LoopMode != LoopMode.Yoyo && IsActive)
            BeginNextLoop();
    }

    void Finish()
    {
        (completed, IsActive) = (true, false);
        Log.Guard(Looped);
        Log.Guard(Completed);
        ended?.TrySetResult(true);
    }

    async Task CancelIfKilled()
    {
        if (!await Ended)
            throw new OperationCanceledException();
    }
}
