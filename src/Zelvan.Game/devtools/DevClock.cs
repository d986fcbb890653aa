namespace Zelvan.Game;

/// <summary>
/// The wall clock moved on by however far the developer has stepped it. The server inside the game runs on it, so
/// a day's end, a deadline or a kick-off can be reached without waiting for it.
/// </summary>
public sealed class DevClock : TimeProvider
{
    /// <summary>Where a stepped clock's lead is kept, so that the saved world's times are not in the future at the next start.</summary>
    public const string AheadKey = "devClockAheadSeconds";

    /// <summary>
    /// A file of its own beside the settings: signing out forgets the settings, but not the world that the server
    /// has saved on this clock.
    /// </summary>
    public const string FileName = "dev-clock.json";

    long aheadTicks;
    SettingsFile? kept;

    public TimeSpan Ahead => TimeSpan.FromTicks(Interlocked.Read(ref aheadTicks));

    public override DateTimeOffset GetUtcNow() => System.GetUtcNow() + Ahead;

    public override TimeZoneInfo LocalTimeZone => System.LocalTimeZone;

    /// <summary>Goes on from the lead kept in the data folder, and keeps every later step there; call before the server starts.</summary>
    /// <param name="settings">Where older data folders kept the lead; it moves from there to the clock's own file.</param>
    public void KeepIn(string dataFolder, SettingsFile settings)
    {
        kept = new SettingsFile(Path.Combine(dataFolder, FileName));
        long seconds = kept.Get(AheadKey, settings.Get(AheadKey, 0L));
        Interlocked.Exchange(ref aheadTicks, TimeSpan.FromSeconds(Math.Max(0, seconds)).Ticks);
        if (settings.Has(AheadKey))
        {
            Keep();
            settings.Delete(AheadKey);
        }
    }

    public void Step(TimeSpan span)
    {
        Interlocked.Add(ref aheadTicks, span.Ticks);
        Keep();
    }

    void Keep()
    {
        kept?.Set(AheadKey, (long)Ahead.TotalSeconds);
        kept?.Save();
    }
}
