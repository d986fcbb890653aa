namespace Zelvan.Game.Tests;

public sealed class DevClockTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("devclock").FullName;

    public void Dispose() => Directory.Delete(folder, true);

    SettingsFile Settings() => new(Path.Combine(folder, "settings.json"));

    [Fact]
    public void ASteppedClockGoesOnFromTheSameTimeAtTheNextStart()
    {
        var first = Settings();
        var clock = new DevClock();
        clock.KeepIn(first);
        Assert.Equal(TimeSpan.Zero, clock.Ahead);
        Assert.False(first.Has(DevClock.AheadKey));

        clock.Step(TimeSpan.FromDays(1));
        clock.Step(TimeSpan.FromHours(1));
        first.Save();

        var again = new DevClock();
        again.KeepIn(Settings());
        Assert.Equal(TimeSpan.FromHours(25), again.Ahead);
        Assert.InRange(again.GetUtcNow() - DateTimeOffset.UtcNow, TimeSpan.FromHours(24.9), TimeSpan.FromHours(25.1));
    }
}
