namespace Zelvan.Game;

/// <summary>
/// The wall clock moved on by however far the developer has stepped it. The server inside the game runs on it, so
/// a day's end, a deadline or a kick-off can be reached without waiting for it.
/// </summary>
public sealed class DevClock : TimeProvider
{
    long aheadTicks;

    public TimeSpan Ahead => TimeSpan.FromTicks(Interlocked.Read(ref aheadTicks));

    public override DateTimeOffset GetUtcNow() => System.GetUtcNow() + Ahead;

    public override TimeZoneInfo LocalTimeZone => System.LocalTimeZone;

    public void Step(TimeSpan span) => Interlocked.Add(ref aheadTicks, span.Ticks);
}
