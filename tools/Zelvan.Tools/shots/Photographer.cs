/*
 * Finds the shots by reflection, plays each one's scene and saves its last frame as a PNG named
 * after the method. Run reads the arguments, chooses the shots and turns failures into an exit
 * code; for each shot, Take calls Stage to play the scene, then draws, writes and checks it. Each
 * shot gets a fresh ShotSet, while the window is shared by the whole run. A method that bears the
 * name of a menu or popup must leave that screen on show.
 */
using System.Reflection;

namespace Zelvan.Tools;

/// <summary>Takes the shots in a real window. The scenes run on a stepped clock, and only the last frame is drawn.</summary>
static class Photographer
{
    const float SecondsToSettle = 1;

    /// <summary>Every menu and popup, by name; each has a shot of its name.</summary>
    public static readonly Dictionary<string, Type> Screens = typeof(GameScene)
        .Assembly.GetTypes()
        .Where(type =>
            !type.IsAbstract && (type.IsSubclassOf(typeof(BaseMenu)) || type.IsSubclassOf(typeof(BasePopup)))
        )
        .ToDictionary(type => type.Name);

    public static int Run(string folder, string[] arguments)
    {
        var size = Screen.DesignSize;
        List<string> names = [.. arguments];
        if (names.IndexOf("--size") is var at and >= 0)
        {
            // ParseSize refuses a missing value before RemoveRange is reached, so there are two
            // entries to remove.
            size = ParseSize(names.ElementAtOrDefault(at + 1));
            names.RemoveRange(at, 2);
        }
        var shots = Discovery.Choose(AllShots, names, NamesOf);

        Directory.CreateDirectory(folder);
        using var window = new Window(size);
        int failures = 0;
        // Screens without a shot count as failures only when no names were given, as a chosen few
        // would leave out most of them.
        foreach (string screen in names.Count == 0 ? Screens.Keys.Except(shots.Select(shot => shot.Name)) : [])
        {
            Console.Error.WriteLine($"{screen} has no shot of its name.");
            failures++;
        }
        foreach (var shot in shots)
        {
            try
            {
                Take(shot, window, Path.Combine(folder, $"{shot.Name}.png"));
            }
            catch (Exception error)
            {
                Console.Error.WriteLine($"{shot.Name} failed: {error}");
                failures++;
            }
        }
        return failures == 0 ? 0 : 1;
    }

    public static List<MethodInfo> AllShots => [.. Discovery.Subclasses<ShotSet>().SelectMany(ShotsOf)];

    /// <summary>Plays a shot's scene and lets it settle, on the stepped clock.</summary>
    public static ShotSet Stage(MethodInfo shot, Window window)
    {
        var set = (ShotSet)Activator.CreateInstance(shot.DeclaringType!)!;
        try
        {
            set.WindowPixels = window.Pixels;
            shot.CreateDelegate<Action>(set)();
            set.Driver.Run(SecondsToSettle);
            return set;
        }
        catch
        {
            set.Dispose();
            throw;
        }
    }

    /// <summary>
    /// A public method without parameters is a shot, so helpers must be private or take parameters.
    /// DeclaredOnly keeps out what a base class offers, and a shot must return void to fit the
    /// Action made in Stage.
    /// </summary>
    static IEnumerable<MethodInfo> ShotsOf(Type set) =>
        set.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(method => !method.IsSpecialName && !method.IsVirtual && method.GetParameters().Length == 0);

    static string[] NamesOf(MethodInfo shot) => [shot.Name, shot.DeclaringType!.Name];

    /// <summary>
    /// "1920x1080" splits into two parts that fit a ushort; "1920", "1x2x3" and "70000x10" are
    /// refused.
    /// </summary>
    static Vector2 ParseSize(string? text) =>
        text?.Split('x') is [var x, var y] && ushort.TryParse(x, out var width) && ushort.TryParse(y, out var height)
            ? new(width, height)
            : throw new UsageException("--size takes WIDTHxHEIGHT, such as 1920x1080.");

    static void Take(MethodInfo shot, Window window, string path)
    {
        using var set = Stage(shot, window);
        window.Renderer.Prepare(set.Driver.Stage.Draw(), window.Pixels, exact: true);
        window.Renderer.Draw();
        // The picture is written before the check below, so a shot that fails it still leaves a
        // file to look at. Labels cut short are only printed and do not fail the shot.
        File.WriteAllBytes(path, window.Capture());
        window.Present();
        Console.WriteLine(path);

        foreach (string label in Proofreader.CutShort())
            Console.WriteLine($"  cut short: {label}");
        CheckOnShow(shot);
    }

    public static void CheckOnShow(MethodInfo shot)
    {
        if (
            Screens.TryGetValue(shot.Name, out var screen)
            && !Scene.FindAll<Component>(includeHidden: false).Exists(screen.IsInstanceOfType)
        )
            throw new DriverException("The screen that it is named after is not on show.");
    }
}
