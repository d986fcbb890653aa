namespace Zelvan.Game;

/// <summary>
/// The developer's tools over the game: the rally simulator, the scene's diagnostics, the test components, the GIF
/// players and the entry animations. A button at the bottom opens it; Close hides it again.
/// </summary>
public sealed partial class DevOverlay : Component
{
    public const string SampleGif = "devtools/sample.gif";

    [Wired]
    internal Node panel;

    [Wired]
    internal Node opener;

    [Wired]
    internal Node pages;

    /// <summary>Over the screen for a moment after the tools close, as a closing popup is.</summary>
    [Wired]
    internal Node closing;

    /// <summary>As long as a popup takes to close: a quick second tap is the tools', not the screen's behind.</summary>
    const float ClosingSeconds = 0.25f;

    [Wired]
    internal ComponentCounter counter;

    [Wired]
    internal ExternalMethodCallTracker tracker;

    [Wired]
    Label sceneReport;

    [Wired]
    InputField counterNames;

    [Wired]
    internal PlayerCardLoader cardLoader;

    internal readonly Dictionary<string, Node> tools = [];

    /// <summary>The tool on show, or last shown: the opener goes back to it.</summary>
    public string? Shown { get; private set; }

    public void Open(string tool)
    {
        closing.SetActive(false);
        opener.SetActive(false);
        panel.SetActive(true);
        panel.MoveToLast();
        Node.MoveToLast();
        Shown = tool;
        foreach (var (name, page) in tools)
            page.SetActive(name == tool);
        ShowClock();
    }

    public void Close()
    {
        panel.SetActive(false);
        opener.SetActive(true);
        closing.SetActive(true);
        closing.MoveToLast();
        Tweens.Kill(closing);
        Tweens.After(ClosingSeconds, () => closing.SetActive(false), closing).Unscaled();
    }

    internal void Count()
    {
        counter.scriptNamesToCheck =
        [
            .. counterNames.Text.Split(
                [',', ' '],
                StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries
            ),
        ];
        counter.CountAllComponents();
        sceneReport.Text =
            counter.results.Count == 0
                ? "Nothing counted: see the log."
                : string.Join("\n", counter.results.Select(result => $"{result.scriptName}: {result.count}"));
    }

    internal void FindMissing() =>
        sceneReport.Text = $"Objects with missing scripts: {ExportHandler.FindMissingScriptsInScene()}";

    internal void Track()
    {
        tracker.TrackAllScripts();
        sceneReport.Text = $"Tracking {tracker.methodCallCounts.Count} methods.";
    }

    internal void PrepareExport()
    {
        Close();
        ExportHandler.Export();
    }

    /// <summary>The overlay's own GIF: a ball that bounces over three frames, written once to the data folder.</summary>
    internal static void WriteSampleGif()
    {
        string path = Path.Join(App.DataFolder, SampleGif);
        if (File.Exists(path))
            return;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var frames = new[] { 12f, 40, 12 }.Select(Bounce).ToList();
        File.WriteAllBytes(path, GifWriter.Write(frames, [10, 20, 10]));
        frames.ForEach(frame => frame.Dispose());
    }

    static SkiaSharp.SKBitmap Bounce(float height)
    {
        var bitmap = new SkiaSharp.SKBitmap(64, 64);
        using var canvas = new SkiaSharp.SKCanvas(bitmap);
        canvas.Clear(new SkiaSharp.SKColor(0x14, 0x21, 0x44));
        using var paint = new SkiaSharp.SKPaint { Color = new(0xFF, 0xD9, 0x5A), IsAntialias = false };
        canvas.DrawCircle(32, 64 - height - 10, 10, paint);
        return bitmap;
    }
}
