using System.Collections;

namespace Zelvan.Game;

/// <summary>The scheduler: repeating callbacks, and actions put off to the end of a frame or for some seconds.</summary>
public sealed class SpecialHandler : Component
{
    public const int NotRegistered = -1;

    readonly Dictionary<int, ScheduledAction> m_scheduledActions = [];
    readonly List<ScheduledAction> m_executionBuffer = [];
    int m_nextId;
    Routine? m_runner;

    /// <summary>Null outside a scene.</summary>
    public static SpecialHandler Instance { get; private set; }

    /// <summary>Calls back every <paramref name="interval"/> seconds, at the end of a frame.</summary>
    /// <param name="immediate">The first call comes at the end of this frame.</param>
    /// <param name="alignToInterval">Calls fall on whole multiples of the interval since the application started.</param>
    /// <returns>An id for <see cref="UnRegister"/>, or <see cref="NotRegistered"/>.</returns>
    public int Register(
        Action? callback,
        float interval,
        bool immediate = false,
        bool useRealtime = true,
        bool alignToInterval = false
    )
    {
        if (callback is null || interval <= 0)
            return NotRegistered;

        int id = ++m_nextId;
        float now = GetCurrentTime(useRealtime);
        m_scheduledActions[id] = new(id, callback, useRealtime, alignToInterval)
        {
            Interval = interval,
            NextExecutionTime = immediate ? now : CalculateNextExecution(now, interval, alignToInterval),
        };
        if (m_runner is not { IsRunning: true })
            m_runner = StartRoutine(SchedulerRunner());
        return id;
    }

    public void UnRegister(int id)
    {
        m_scheduledActions.Remove(id);
        StopSchedulerIfEmpty();
    }

    public void UnRegisterAll()
    {
        m_scheduledActions.Clear();
        StopSchedulerIfEmpty();
    }

    public bool IsRegistered(int id) => m_scheduledActions.ContainsKey(id);

    /// <summary>The new interval counts from now.</summary>
    public void UpdateRegistration(int id, float newInterval)
    {
        if (newInterval <= 0 || !m_scheduledActions.TryGetValue(id, out var action))
            return;
        action.Interval = newInterval;
        action.NextExecutionTime = CalculateNextExecution(
            GetCurrentTime(action.UseRealtime),
            newInterval,
            action.AlignToInterval
        );
    }

    /// <summary>Runs one action a frame, the first at the end of this one.</summary>
    public void ToNextFrame(params Action?[] actions) => StartRoutine(NextFrameRunner(actions));

    /// <summary>Runs the action after some seconds of real time.</summary>
    public Routine ToNextTime(Action? action, float duration) => StartRoutine(WaitTimeRunner(action, duration));

    public void KillCoroutine(params Routine?[]? delays)
    {
        foreach (var delay in delays ?? [])
            delay?.Stop();
    }

    protected override void Awake()
    {
        if (Instance.IsAlive())
            Node.Destroy();
        else
            Instance = this;
    }

    protected override void OnDestroy()
    {
        if (Instance != this)
            return;
        Instance = null!;
        UnRegisterAll();
        m_executionBuffer.Clear();
    }

    static float GetCurrentTime(bool useRealtime) => useRealtime ? Time.Real : Time.Now;

    static float CalculateNextExecution(float currentTime, float interval, bool alignToInterval) =>
        alignToInterval ? (MathF.Floor(currentTime / interval) + 1) * interval : currentTime + interval;

    static IEnumerator NextFrameRunner(Action?[] actions)
    {
        foreach (var action in actions)
        {
            yield return Pause.EndOfFrame;
            action?.Invoke();
        }
    }

    static IEnumerator WaitTimeRunner(Action? action, float duration)
    {
        yield return Pause.RealSeconds(duration);
        action?.Invoke();
    }

    void StopSchedulerIfEmpty()
    {
        if (m_scheduledActions.Count > 0)
            return;
        m_runner?.Stop();
        m_runner = null;
    }

    IEnumerator SchedulerRunner()
    {
        while (m_scheduledActions.Count > 0)
        {
            yield return Pause.EndOfFrame;

            // A snapshot, because callbacks register and unregister.
            m_executionBuffer.AddRange(m_scheduledActions.Values);
            for (int i = 0; i < m_executionBuffer.Count; i++)
                RunIfDue(m_executionBuffer[i]);
            m_executionBuffer.Clear();
        }
    }

    void RunIfDue(ScheduledAction action)
    {
        float now = GetCurrentTime(action.UseRealtime);
        if (now < action.NextExecutionTime || !IsRegistered(action.Id))
            return;

        action.NextExecutionTime += action.Interval;
        // After a stall the callback runs once, not once for every interval it missed.
        if (now >= action.NextExecutionTime)
            action.NextExecutionTime = CalculateNextExecution(now, action.Interval, action.AlignToInterval);
        Log.Guard(action.Callback);
    }

    sealed record ScheduledAction(int Id, Action Callback, bool UseRealtime, bool AlignToInterval)
    {
        public float Interval { get; set; }
        public float NextExecutionTime { get; set; }
    }
}
