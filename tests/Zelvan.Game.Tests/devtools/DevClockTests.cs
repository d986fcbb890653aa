/*
 * Proves that the developer clock's lead over real time outlives both a restart and a sign-out. A
 * restart is imitated by building new SettingsFile and DevClock objects over the same temporary
 * folder, so only what reached the disk carries over.
 */
namespace Zelvan.Game.Tests;

public sealed class DevClockTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("devclock").FullName;

    public void Dispose() => Directory.Delete(folder, true);

    SettingsFile Settings() => new(Path.Combine(folder, "settings.json"));

    DevClock Started(SettingsFile settings)
    {
        var clock = new DevClock();
        clock.KeepIn(folder, settings);
        return clock;
    }

    [Fact]
    public void ASteppedClockGoesOnFromTheSameTimeAtTheNextStartAfterASignOut()
    {
        var first = Settings();
        var clock = Started(first);
        Assert.Equal(TimeSpan.Zero, clock.Ahead);

        clock.Step(TimeSpan.FromDays(1));
        clock.Step(TimeSpan.FromHours(1));
        // Signing out forgets every setting.
        first.Clear();
        first.Save();

        var again = Started(Settings());
        // Steps add up: 24 + 1 hours. The settings are empty by now, so the lead comes from
        // elsewhere in the folder.
        Assert.Equal(TimeSpan.FromHours(25), again.Ahead);
        // Real time moves on between the two readings, hence the tolerance.
        Assert.InRange(again.GetUtcNow() - DateTimeOffset.UtcNow, TimeSpan.FromHours(24.9), TimeSpan.FromHours(25.1));
    }

    [Fact]
    public void TheLeadThatAnOlderDataFolderKeptInItsSettingsMovesToTheClocksOwnFile()
    {
        var older = Settings();
        // The lead is stored in seconds, here 14400.
        older.Set(DevClock.AheadKey, 4 * 3600L);
        older.Save();

        var settings = Settings();
        Assert.Equal(TimeSpan.FromHours(4), Started(settings).Ahead);
        // The old key goes once moved, and clearing the settings afterwards must not lose the
        // lead.
        Assert.False(settings.Has(DevClock.AheadKey));
        settings.Clear();
        settings.Save();
        Assert.Equal(TimeSpan.FromHours(4), Started(Settings()).Ahead);
    }
}
