namespace Zelvan.Game;

/// <summary>The analytics service: a file of JSON lines in the data folder. Nothing leaves the device.</summary>
public static class AnalyticsFile
{
    const long MaxBytes = 1 << 20;

    static readonly Lock Writing = new();

    public static List<string> AllowedDimensions { get; } = [];

    /// <summary>Recorded with every event; only an allowed value is taken.</summary>
    public static string? Dimension
    {
        get;
        set =>
            field = AllowedDimensions.Contains(value!)
                ? value
                : throw new ArgumentException($"'{value}' is not an allowed dimension.");
    }

    public static string FilePath => Path.Combine(App.DataFolder, "analytics.jsonl");

    /// <summary>Sets a full file aside, in place of the one set aside before.</summary>
    public static void Initialize() =>
        Try(() =>
        {
            if (new FileInfo(FilePath) is { Exists: true, Length: > MaxBytes } file)
                file.MoveTo(FilePath + ".old", overwrite: true);
        });

    public static void Record(string kind, object details)
    {
        var line = JsonConvert.SerializeObject(
            new
            {
                time = App.UtcNow,
                kind,
                dimension = Dimension,
                details,
            },
            ExtensionMethods.SafeSettings
        );
        Try(() => File.AppendAllLines(FilePath, [line]));
    }

    static void Try(Action write)
    {
        try
        {
            lock (Writing)
                write();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Only a warning, because an error would come straight back here as an event.
            Log.Warning($"The analytics file could not be written: {error.Message}");
        }
    }
}
