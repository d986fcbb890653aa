using System.Diagnostics;
using Zelvan.Game;

namespace Zelvan.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        Options options;
        try
        {
            options = Options.Parse(args);
        }
        catch (FormatException error)
        {
            Console.Error.WriteLine($"{error.Message}\n{Options.Usage}");
            return 2;
        }

        try
        {
            if (options.ShowsHelp)
                Console.WriteLine(Options.Usage);
            else if (options.Serves)
                Serve(options);
            else
                return Play(options);
            return 0;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"Zelvan has stopped: {error.Message}");
            return 1;
        }
    }

    static void Serve(Options options)
    {
        using var folder = TakeFolder(options);
        using var stop = new StopSignals();
        using var server = new LocalServer(
            options.DataFolder,
            options.Urls ?? Options.DefaultUrls,
            options.SeasonDays,
            chatLines: options.ChatLines
        );
        Console.WriteLine($"Serving at {server.Address.GetAwaiter().GetResult()} until Ctrl+C.");
        stop.Received.Wait();
    }

    static int Play(Options options)
    {
        // Read before the window opens, so that a bad file is told on the console.
        GameSettings.Current = GameSettings.Load();
        using var folder = DataFolderLock.TryTake(options.DataFolder);
        if (folder is null)
        {
            // Told on the console for a terminal, and in a window for a player who started the game from his desktop.
            Console.Error.WriteLine($"Zelvan has stopped: {DataFolderLock.InUse(options.DataFolder)}");
            TellFolderInUse(options.DataFolder);
            return 1;
        }
        DevTools.IsOn = options.DevTools;
        using var stop = new StopSignals();
        // Only a server inside the game shares a clock that the developer's tools can step.
        DevTools.Clock = options.DevTools && options.Server is null ? new DevClock() : null;
        using var host = new DesktopHost(options.DataFolder, DevTools.Clock ?? TimeProvider.System)
        {
            GivesBackMemory = true,
        };
        DevTools.Clock?.KeepIn(host.DataFolder, host.Settings);
        using var log = new LogFile(Path.Combine(host.DataFolder, "game.log"));
        using var server = options.Server is null
            ? new LocalServer(host.DataFolder, seasonDays: options.SeasonDays, clock: DevTools.Clock)
            : null;
        DevTools.Grants = DevTools.Clock is null || server is null ? null : new DevGrants(server.Started);
        using var notices = FreedesktopNotices.ForSession();
        DesktopNotices.Service = notices;
        host.ServerAddress = server?.Address ?? Task.FromResult(options.Server!);
        try
        {
            RunWindow(host, stop.Received);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            throw;
        }
        return 0;
    }

    /// <summary>Runs no server and writes nothing in the folder, which is the other game's.</summary>
    static void TellFolderInUse(string dataFolder)
    {
        using var host = new DesktopHost(dataFolder, TimeProvider.System);
        using var window = new Window(waitsForMonitor: true);
        using var stage = new Stage(host, FolderInUse.Scene, window.Pixels);
        var loop = new FrameLoop(window, stage, host);
        loop.Frame();
        window.SetIcon(Art.WindowIcon);
        while (!window.IsClosing && !host.IsQuitRequested)
        {
            loop.WaitForNextFrame();
            loop.Frame();
        }
    }

    /// <summary>A second server on the same folder stops here, before it opens the database.</summary>
    static DataFolderLock TakeFolder(Options options) =>
        DataFolderLock.TryTake(options.DataFolder)
        ?? throw new InvalidOperationException(DataFolderLock.InUse(options.DataFolder));

    static void RunWindow(Host host, Task stopped)
    {
        // Texts, pictures and fonts are read while the system opens the window.
        Task[] loading = [Task.Run(Look.Load), Task.Run(() => new Label().Measure("زلوان 1"))];
        using var window = new Window(waitsForMonitor: true);
        Task.WhenAll(loading).GetAwaiter().GetResult();
        using var stage = new Stage(host, GameScene.Build, window.Pixels);
        var loop = new FrameLoop(window, stage, host);
        loop.Frame();
        Log.Info($"First frame after {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:0} ms.");
        window.SetIcon(Art.WindowIcon);

        while (!window.IsClosing && !host.IsQuitRequested && !stopped.IsCompleted)
        {
            // Without its server there is no game: this throws what kept it from starting.
            if (host.ServerAddress.IsFaulted)
                host.ServerAddress.GetAwaiter().GetResult();
            loop.WaitForNextFrame();
            loop.Frame();
        }
    }
}
