/*
 * Builds the scene that profile tests derive from and gives them short names for its singletons.
 * The constructor steps the driver once and only then sets the clock, so a derived test starts
 * with its managers in place and the time at Now. Dispose ends the scene after each test.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zelvan.Game.Tests;

/// <summary>A scene with the managers that the profile consults, on a server clock that has just been set.</summary>
public abstract class ProfileTest : IDisposable
{
    protected const int Now = 1_800_000_000;

    protected ProfileTest()
    {
        Game = new(() =>
            new Node(
                new HalvexBackend(),
                new UnixTimeHandler(),
                new DataController(),
                new MetaHandler(),
                new ProfileHandler()
            )
        );
        Game.Step();
        Clock.init(Now, 86399);
    }

    protected Driver Game { get; }
    protected static UnixTimeHandler Clock => UnixTimeHandler.Instance;
    protected static MetaHandler Meta => MetaHandler.Instance;
    protected static ProfileHandler Handler => ProfileHandler.Instance;
    protected static ProfileClass Profile => Handler.Profile;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Read<T>(string json) => JsonConvert.DeserializeObject<T>(json, ExtensionMethods.SafeSettings)!;

    /// <summary>
    /// Puts the parsed JSON straight into the remote config's cache, replacing a section of the
    /// same name, so it must run before the code under test reads that section.
    /// </summary>
    protected static void Configure(string section, string json) =>
        HalvexBackend.Instance.RemoteConfig.CachedKeyCollection[section] = JToken.Parse(json);
}
