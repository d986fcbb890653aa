/*
 * Gives derived tests a running stage: the scheduler is created by its initializer, the
 * constructor puts it in the scene with the server clock, and Show adds elements to it.
 */
namespace Zelvan.Game.Tests;

/// <summary>An empty scene with the scheduler and the server clock, on a device in Tehran.</summary>
public abstract class UtilityTest : IDisposable
{
    protected UtilityTest()
    {
        Driver = new(() => new Node(Scheduler, new UnixTimeHandler()));
        Driver.Host.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Tehran", TimeSpan.FromHours(3.5), null, null);
        // One frame brings the scene up before the test body uses it.
        Driver.Step();
    }

    protected SpecialHandler Scheduler { get; } = new();
    protected Driver Driver { get; }

    public void Dispose() => Driver.Dispose();

    protected static int Unix(string utc) => (int)DateTime.Parse(utc).GetUnixTimeSeconds();

    protected static void SetNow(int unixTime) => UnixTimeHandler.Instance.init(unixTime, unixTime);

    protected T Show<T>(T element)
        where T : Element
    {
        Scene.Root.Add(element);
        // Callers get the element after its first frame.
        Driver.Step();
        return element;
    }
}
