namespace Zelvan.Engine;

public static class App
{
#if DEBUG
    public static bool IsDebug => true;
#else
    public static bool IsDebug => false;
#endif

    public static string DataFolder => Host.Current.DataFolder;
    public static TimeZoneInfo TimeZone => Host.Current.Clock.LocalTimeZone;
    public static DateTime UtcNow => Host.Current.Clock.GetUtcNow().UtcDateTime;

    /// <summary>Completes when the server can be reached: at once for a remote one, shortly for one beside the game.</summary>
    public static Task<Uri> ServerAddress => Host.Current.ServerAddress;

    public static int TargetFrameRate
    {
        get => Host.Current.TargetFrameRate;
        set => Host.Current.TargetFrameRate = value;
    }

    /// <summary>
    /// Gives back to the system what the screens that have closed left behind: the collector would otherwise keep it
    /// for the screens to come. A whole collection takes some tens of milliseconds, so it waits for a frame that is
    /// slow anyway, such as the one that sets a match up.
    /// </summary>
    public static void GiveBackMemory()
    {
        if (Host.Current.GivesBackMemory)
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>Random, and in a file of its own so that it outlives <see cref="Prefs.DeleteAll"/>.</summary>
    public static string DeviceId
    {
        get
        {
            string path = Path.Combine(DataFolder, "device-id");
            if (!File.Exists(path) || !Guid.TryParse(File.ReadAllText(path), out var id))
                PrivateFiles.Replace(path, (id = Guid.NewGuid()).ToString("N"));
            return id.ToString("N");
        }
    }

    /// <summary>Links come from the server, so anything but a web page or a mail address is refused.</summary>
    /// <returns>Whether the link went to the system's opener, so that the caller can say where it leads instead.</returns>
    public static bool OpenLink(string? link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto")
            return Host.Current.OpenLink(uri);
        Log.Warning($"Refused to open the link '{link}'.");
        return false;
    }

    /// <summary>Ends the game after this frame.</summary>
    public static void Quit() => Host.Current.IsQuitRequested = true;
}
