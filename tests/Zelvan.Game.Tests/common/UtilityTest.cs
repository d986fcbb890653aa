namespace Zelvan.Game.Tests;

/// <summary>An empty scene with the scheduler and the server clock, on a device in Tehran.</summary>
public abstract class UtilityTest : IDisposable
{
    protected UtilityTest()
    {
        Device.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Tehran", TimeSpan.FromHours(3.5), null, null);
        Driver = new(() => new Node(Scheduler, new UnixTimeHandler()));
        Driver.Step();
    }

    protected TestHost Device { get; } = new();
    protected SpecialHandler Scheduler { get; } = new();
    protected Driver Driver { get; }

    public void Dispose()
    {
        Driver.Dispose();
        Device.Dispose();
    }

    protected static int Unix(string utc) => (int)DateTime.Parse(utc).GetUnixTimeSeconds();

    protected static void SetNow(int unixTime) => UnixTimeHandler.Instance.init(unixTime, unixTime);

    protected T Show<T>(T element)
        where T : Element
    {
        Scene.Root.Add(element);
        Driver.Step();
        return element;
    }
}
