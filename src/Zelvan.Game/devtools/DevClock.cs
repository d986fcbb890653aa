namespace Zelvan.Game;

/// <summary>
/// The wall clock moved on by however far the developer has stepped it. The server inside the game runs on it, so
/// a day's end, a deadline or a kick-off can be reached without waiting for it.
/// </summary>
public sealed class DevClock : TimeProvider
{
    /// <summary>Where a stepped clock's lead is kept, so that the saved world's times are not in the future at the next start.</summary>
    public const string AheadKey = "devClockAheadSeconds";

    long aheadTicks;
    SettingsFile? kept;

    public TimeSpan Ahead => TimeSpan.FromTicks(Interlocked.Read(ref aheadTicks));

    public override DateTimeOffset GetUtcNow() => System.GetUtcNow() + Ahead;

    public override TimeZoneInfo LocalTimeZone => System.LocalTimeZone;

    /// <summary>Goes on from the lead kept in these settings, and keeps every later step there; call before the server starts.</summary>
    public void KeepIn(SettingsFile settings)
    {
        kept = settings;
        Interlocked.Exchange(ref aheadTicks, TimeSpan.FromSeconds(Math.Max(0, settings.Get(AheadKey, 0L))).Ticks);
    }

    public void Step(TimeSpan span)
    {
        Interlocked.Add(ref aheadTicks, span.Ticks);
        kept?.Set(AheadKey, (long)Ahead.TotalSeconds);
    }
}
