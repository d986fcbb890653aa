using System.Diagnostics;

namespace Zelvan.Tools;

/// <summary>
/// The memory that the game with its server holds over a session in the window: the tutorial, the shop, the clans,
/// the slot machine and a minute of a 3D match. It plays in a process of its own, so that the peak is the session's.
/// </summary>
sealed class SessionBench : Bench
{
    public const string Command = "session";

    protected override void Run()
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, [Command]) { RedirectStandardOutput = true };
        using var session = Process.Start(start)!;
        while (session.StandardOutput.ReadLine() is { } line)
            if (line.Split(' ') is [var name, var value, var unit])
                Report(name, double.Parse(value), unit);
        session.WaitForExit();
        if (session.ExitCode != 0)
            throw new InvalidOperationException($"The session failed with {session.ExitCode}.");
    }

    /// <summary>Plays the session and prints its figures as <c>name value unit</c>.</summary>
    public static int Play()
    {
        Proofreader.IsOn = false;
        using var window = new Window(Screen.DesignSize);
        using var game = Playtest.Newcomer(window.Pixels);
        // As the game's own host does: the session has its process to itself.
        game.Host.GivesBackMemory = true;
        var process = Process.GetCurrentProcess();
        void Draw()
        {
            window.Renderer.Prepare(game.Driver.Stage.Draw(), window.Pixels);
            window.Renderer.Draw();
            window.Present();
        }
        void Print(string name, double value, string unit) => Console.WriteLine($"{name} {value:0.#} {unit}");
        void Mark(string stage)
        {
            process.Refresh();
            Print($"{stage}.memory", process.WorkingSet64 / 1e6, "MB");
        }
        // What holds the memory, by the kind of mapping that it is in.
        void Held(string prefix)
        {
            foreach (var (kind, megabytes) in HeldMemory.Now())
                Print($"{prefix}held.{kind}", megabytes, "MB");
        }

        Draw();
        Mark("tutorial_start");
        Held("tutorial_start.");
        game.PlayTutorial(Draw);
        Mark("tutorial");

        game.OpenTab(NameMenu.Shop);
        Draw();
        game.Driver.Run(1);
        Draw();
        Mark("shop");

        game.BecomeMember();
        Draw();
        game.FoundClan("ستاره‌های شرق");
        Draw();
        game.OpenMyClanProfile();
        Draw();
        game.OpenClanTab(NameMenu.ClanRankings);
        Draw();
        Mark("clans");

        game.SetClanEnergy(12);
        var slot = game.OpenSlotMachine();
        Draw();
        game.SpinUntil(slot, _ => true);
        for (int i = 0; i < 120; i++)
        {
            game.Driver.Step();
            Draw();
        }
        Mark("slot_machine");

        new Rehearsal(game).Begin(seed: 0);
        for (int i = 0; i < 3600; i++)
        {
            game.Driver.Stage.Step(Driver.FrameSeconds);
            Draw();
        }
        Mark("match");

        process.Refresh();
        Print("peak_memory", process.PeakWorkingSet64 / 1e6, "MB");
        Print("textures", window.Renderer.TextureBytes / 1e6, "MB");
        Print("managed_heap", GC.GetGCMemoryInfo().HeapSizeBytes / 1e6, "MB");
        Held("");
        return 0;
    }
}
