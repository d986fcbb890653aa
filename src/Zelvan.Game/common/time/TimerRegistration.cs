/*
 * Keeps one label or one localized text in step with the time left until a server time. Both
 * constructors store their target and go through SetUnixTime into Refresh, which the scheduler's
 * ticks enter too. Refresh disposes a countdown whose scheduler or text is gone, completes one
 * with no time left, or else writes the text and settles when to wake next. IsCompleted marks both
 * ways of ending, and SetUnixTime, Refresh and Dispose do nothing once it is set.
 */
namespace Zelvan.Game;

/// <summary>A text that counts down to a server time, waking only as often as it can change.</summary>
public sealed class TimerRegistration : IDisposable
{
    const string TimeIsUp = "00:00";

    readonly TimerType m_timerType;
    readonly string m_localizeKey = "";
    readonly LocalizeStringTable m_localizeTable;
    SpecialHandler? m_handler;
    LocalizeStringEventUI? m_localizeEvent;
    Action? m_onComplete;
    int m_registrationId = SpecialHandler.NotRegistered;
    /// <summary>
    /// Seconds between ticks of the current registration, or -1 without one, which no computed
    /// interval can equal.
    /// </summary>
    float m_currentInterval = -1;

    public TimerRegistration(
        SpecialHandler handler,
        Label text,
        long unixTime,
        Action? onComplete,
        TimerType timerType = TimerType.ToClock
    )
    {
        (m_handler, m_onComplete, m_timerType) = (handler, onComplete, timerType);
        Text = text;
        // Comes last because it refreshes at once and reads the fields set above. If the time has
        // already passed, the callback runs in here, before the caller holds the new object.
        SetUnixTime(unixTime);
    }

    public TimerRegistration(
        SpecialHandler handler,
        LocalizeStringEventUI localizeEvent,
        long unixTime,
        string key,
        LocalizeStringTable table,
        Action? onComplete,
        TimerType timerType = TimerType.ToClock
    )
    {
        (m_handler, m_onComplete, m_timerType) = (handler, onComplete, timerType);
        (m_localizeEvent, m_localizeKey, m_localizeTable) = (localizeEvent, key, table);
        SetUnixTime(unixTime);
    }

    public Label? Text { get; private set; }
    public long UnixTime { get; private set; }

    /// <summary>The time is up or the countdown was disposed; it never starts again.</summary>
    public bool IsCompleted { get; private set; }

    /// <summary>Seconds until a <see cref="TimerType.ToTime"/> text, which drops the part of its smallest unit, next changes.</summary>
    public static float GetToTimeRefreshInterval(long seconds)
    {
        long left = Math.Abs(seconds);
        // At 7530 s (2h 5m) the wait is 7530 % 60 + 1 = 31, which lands on 7499 (2h 4m).
        return left switch
        {
            <= TimeExtensions.Hour => 1,
            <= TimeExtensions.Day => UntilChanged(left, TimeExtensions.Minute),
            _ => UntilChanged(left, TimeExtensions.Hour),
        };
    }

    public void SetUnixTime(long unixTime)
    {
        if (IsCompleted)
            return;
        UnixTime = unixTime;
        Refresh(forceRegister: true);
    }

    /// <summary>Stops without calling back; the text keeps what it shows.</summary>
    public void Dispose()
    {
        if (IsCompleted)
            return;
        IsCompleted = true;
        // Needs the handler to drop the tick, so it runs before the fields are cleared.
        UnRegister();
        (m_onComplete, m_handler, Text, m_localizeEvent) = (null, null, null, null);
    }

    /// <summary>
    /// Gives 1 to unit, never 0, for a time above zero: 3930 waits 30 to reach 3900, and 3900 waits
    /// a full 60. Ticks are thus aimed at whole minutes, and the last is due just as the time runs
    /// out.
    /// </summary>
    static long UntilWhole(long seconds, int unit) => seconds % unit is > 0 and var rest ? rest : unit;

    // At a whole unit the text is still right, and goes wrong a second later: "2d" is "1d 23h" from then on.
    static long UntilChanged(long seconds, int unit) => seconds % unit + 1;

    void OnTick() => Refresh(forceRegister: false);

    void Refresh(bool forceRegister)
    {
        if (IsCompleted)
            return;
        // Checked before the time, so a countdown whose text is gone ends without its callback
        // even when the time is up.
        if (!m_handler.IsAlive() || !(Text.IsAlive() || m_localizeEvent.IsAlive()))
        {
            Dispose();
            return;
        }

        long remaining = UnixTime.GetRemainingTime();
        if (remaining == 0)
        {
            Complete();
            return;
        }

        UpdateVisual(remaining);
        float interval = GetUpdateInterval(remaining);
        // An equal interval keeps the running registration, so the handler is relied on to repeat
        // it. A new end time forces a fresh one, because the old ticks would still be aimed at the
        // old end.
        if (forceRegister || interval != m_currentInterval)
            Register(interval);
    }

    float GetUpdateInterval(long remaining) =>
        m_timerType switch
        {
            TimerType.toClockWithSecend => 1,
            TimerType.ToTime => GetToTimeRefreshInterval(remaining),
            _ => UntilWhole(remaining, TimeExtensions.Minute),
        };

    void UpdateVisual(long remaining)
    {
        string? time = m_timerType switch
        {
            TimerType.toClockWithSecend => remaining.ToClock(showSeconds: true),
            TimerType.ToClock => remaining.ToClock(showSeconds: false),
            TimerType.ToTime => remaining.ToTime(),
            _ => null,
        };
        if (time is null)
        {
            Log.Error($"Need Set Timer Time Or Handle Type: {m_timerType}");
            return;
        }
        Text?.Text = time;
        m_localizeEvent?.SetLocalizedStringOrDefault(m_localizeTable, m_localizeKey, "", [time]);
    }

    void Register(float interval)
    {
        // Also resets the interval to -1, so the new one is stored only afterwards.
        UnRegister();
        m_currentInterval = interval;
        m_registrationId = m_handler!.Register(OnTick, interval);
    }

    void UnRegister()
    {
        m_handler?.UnRegister(m_registrationId);
        (m_registrationId, m_currentInterval) = (SpecialHandler.NotRegistered, -1);
    }

    void Complete()
    {
        // Set before the callback runs, so a callback that calls SetUnixTime or Dispose on this
        // object changes nothing.
        IsCompleted = true;
        UnRegister();
        Text?.Text = TimeIsUp;
        m_localizeEvent.SetLocalized(m_localizeKey, m_localizeTable, TimeIsUp);
        m_onComplete?.Invoke();
        m_onComplete = null;
    }
}
