namespace Zelvan.Engine;

/// <summary>
/// A wall clock that moves only when told to, from where <see cref="TestNow"/> starts it. A server under test can share
/// it with the game.
/// </summary>
public sealed class SteppedClock : TimeProvider
{
    long ticks = TestNow.Start.UtcTicks;

    public DateTimeOffset Now
    {
        get => new(Volatile.Read(ref ticks), TimeSpan.Zero);
        set => Volatile.Write(ref ticks, value.UtcTicks);
    }

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;
    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => Now;

    public void Advance(double seconds) => Now += TimeSpan.FromSeconds(seconds);
}
