using System.Reflection;

namespace Zelvan.Tools;

/// <summary>Takes the shots in a real window. The scenes run on a stepped clock, and only the last frame is drawn.</summary>
static class Photographer
{
    const float SecondsToSettle = 1;

    public static int Run(string folder, string[] arguments)
    {
        var size = Screen.DesignSize;
        List<string> names = [.. arguments];
        if (names.IndexOf("--size") is var at and >= 0)
        {
            size = ParseSize(names.ElementAtOrDefault(at + 1));
            names.RemoveRange(at, 2);
        }
        var shots = Discovery.Choose([.. Discovery.Subclasses<ShotSet>().SelectMany(ShotsOf)], names, NamesOf);

        Directory.CreateDirectory(folder);
        using var window = new Window(size);
        int failures = 0;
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

    static IEnumerable<MethodInfo> ShotsOf(Type set) =>
        set.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(method => !method.IsSpecialName && !method.IsVirtual && method.GetParameters().Length == 0);

    static string[] NamesOf(MethodInfo shot) => [shot.Name, shot.DeclaringType!.Name];

    static Vector2 ParseSize(string? text) =>
        text?.Split('x') is [var x, var y] && ushort.TryParse(x, out var width) && ushort.TryParse(y, out var height)
            ? new(width, height)
            : throw new UsageException("--size takes WIDTHxHEIGHT, such as 1920x1080.");

    static void Take(MethodInfo shot, Window window, string path)
    {
        using var set = (ShotSet)Activator.CreateInstance(shot.DeclaringType!)!;
        set.WindowPixels = window.Pixels;
        shot.CreateDelegate<Action>(set)();
        set.Driver.Run(SecondsToSettle);

        window.Renderer.Prepare(set.Driver.Stage.Draw(), window.Pixels, exact: true);
        window.Renderer.Draw();
        File.WriteAllBytes(path, window.Capture());
        window.Present();
        Console.WriteLine(path);
    }
}
