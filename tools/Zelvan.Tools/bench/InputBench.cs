using System.Diagnostics;

namespace Zelvan.Tools;

/// <summary>
/// Whether the window loses a tap: quick clicks and short drags sent through the X test extension by
/// <c>tools/xdrive.py</c>, in another process, against what the game's pointer routing made of them, with the window's
/// own frame loop on the real clock. Each run is on a still screen, which rests at the loop's slow rate, and on a busy
/// one, whose frames are long enough for a whole tap to fall inside one.
/// </summary>
sealed class InputBench : Bench
{
    const int BusyFrameMilliseconds = 45;

    // Where the probe sends its input, in window pixels, clear of the developer's corner.
    const int X = 640;
    const int Y = 360;

    protected override void Run()
    {
        using var shown = new ShownGame();
        var game = shown.Game;
        var loop = new FrameLoop(shown.Window, game.Driver.Stage, game.Host);
        var counter = new TapCounter();
        var busy = new BusyFrames(BusyFrameMilliseconds) { Enabled = false };
        game.Ui.Overlay.Add(new Node(counter.Fill(), busy).Fill());
        RunFor(loop, 1);

        (string Name, string[] Drive)[] runs =
        [
            ("taps", ["taps", $"{X}", $"{Y}", "150", "0", "120"]),
            ("clicks", ["taps", $"{X}", $"{Y}", "100", "40", "120"]),
            ("double_taps", ["taps", $"{X}", $"{Y}", "150", "0", "25"]),
            ("drags", ["drags", $"{X}", $"{Y}", "60", "60"]),
        ];
        foreach (var screen in new[] { "still", "busy" })
        {
            busy.Enabled = screen == "busy";
            foreach (var (name, drive) in runs)
            {
                counter.Reset();
                var (presses, rate) = Drive(loop, drive);
                // The last of them may still be on its way.
                RunFor(loop, 0.5);
                bool dragging = name == "drags";
                Report($"{screen}.{name}.sent", presses.Count, "taps");
                Report($"{screen}.{name}.received", dragging ? counter.Drags : counter.Clicks, "taps");
                Report($"{screen}.{name}.presses", counter.Presses.Count, "presses");
                Report($"{screen}.{name}.mistaken", dragging ? counter.Clicks : counter.Drags, "taps");
                Report($"{screen}.{name}.rate", rate, "frames_a_second");
                ReportDelays($"{screen}.{name}", presses, counter.Presses);
            }
        }

        // A tap after the loop has rested a while, one at a time.
        busy.Enabled = false;
        var sent = new List<double>();
        counter.Reset();
        for (int i = 0; i < 5; i++)
        {
            RunFor(loop, 3);
            sent.AddRange(Drive(loop, ["taps", $"{X}", $"{Y}", "1", "0", "0"]).Presses);
            RunFor(loop, 0.3);
        }
        Report("after_rest.sent", sent.Count, "taps");
        Report("after_rest.received", counter.Clicks, "taps");
        ReportDelays("after_rest", sent, counter.Presses);
    }

    /// <summary>The time from each press sent to the press the game took, matched in order.</summary>
    void ReportDelays(string name, List<double> sent, List<double> taken)
    {
        if (sent.Count == 0 || taken.Count != sent.Count)
            return;
        var delays = sent.Zip(taken, (from, to) => 1000 * (to - from)).ToList();
        Report($"{name}.delay.median", Median(delays), "ms");
        Report($"{name}.delay.max", delays.Max(), "ms");
    }

    /// <summary>Runs the loop while the script drives the window: the wall times of the presses it sent, and the frames a second.</summary>
    static (List<double> Presses, double Rate) Drive(FrameLoop loop, string[] arguments)
    {
        var start = new ProcessStartInfo("python3") { RedirectStandardOutput = true };
        start.ArgumentList.Add(Path.Combine(Root, "tools/xdrive.py"));
        arguments.ToList().ForEach(start.ArgumentList.Add);
        using var script = Process.Start(start)!;
        var presses = new List<double>();
        script.OutputDataReceived += (_, line) =>
        {
            if (line.Data?.Split(' ') is ["press", var at])
                lock (presses)
                    presses.Add(double.Parse(at));
        };
        script.BeginOutputReadLine();
        var watch = Stopwatch.StartNew();
        int frames = 0;
        for (; !script.HasExited; frames++)
        {
            loop.WaitForNextFrame();
            loop.Frame();
        }
        script.WaitForExit();
        if (script.ExitCode != 0)
            throw new InvalidOperationException($"xdrive.py {string.Join(' ', arguments)} failed.");
        return (presses, frames / watch.Elapsed.TotalSeconds);
    }

    static void RunFor(FrameLoop loop, double seconds)
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < seconds; )
        {
            loop.WaitForNextFrame();
            loop.Frame();
        }
    }

    static string Root
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "tools/xdrive.py")))
                folder = folder.Parent;
            return folder?.FullName ?? throw new UsageException("Run this from the game's sources.");
        }
    }

    static double WallSeconds => DateTimeOffset.UtcNow.ToUnixTimeMilliseconds() / 1000.0;

    /// <summary>Over the whole screen, counts what the pointer routing makes of the input.</summary>
    sealed class TapCounter : Component, IPressHandler, IClickHandler, IDragHandler
    {
        public List<double> Presses { get; } = [];
        public int Clicks { get; private set; }
        public int Drags { get; private set; }

        public void Reset()
        {
            (Clicks, Drags) = (0, 0);
            Presses.Clear();
        }

        public void OnPointerDown(PointerEvent pointer) => Presses.Add(WallSeconds);

        public void OnPointerUp(PointerEvent pointer) { }

        public void OnPointerClick(PointerEvent pointer) => Clicks++;

        public void OnBeginDrag(PointerEvent pointer) { }

        public void OnDrag(PointerEvent pointer) { }

        public void OnEndDrag(PointerEvent pointer) => Drags++;
    }

    /// <summary>A frame that takes a while and changes the picture, as a busy screen's does.</summary>
    sealed class BusyFrames(int milliseconds) : Component
    {
        protected override Element Build() => Kit.Ground().Size(40).At(Align.TopLeft);

        protected override void Update()
        {
            Node.Angle += 3;
            Thread.Sleep(milliseconds);
        }
    }
}
