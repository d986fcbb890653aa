/*
 * Supplies the player catalogue as text through a callback, keeping a copy on the device named
 * after its version. Get checks the version's form, reads the matching file and asks the server
 * only if that fails. A good download is stored and replaces older copies; any other answer leads
 * to Fallback.
 */
using System.Text.RegularExpressions;

namespace Zelvan.Game;

/// <summary>The player catalogue: from the device, else from the server, else an older copy, else the built-in one.</summary>
public static partial class CatalogueCache
{
    const string Prefix = "PlayerDataV";

    /// <summary>
    /// The callback may run before Get returns, or later when the server answers.
    /// </summary>
    public static void Get(Action<string> use)
    {
        var config = HalvexBackend.Instance.RemoteConfig;
        // A missing version becomes an empty string, which fails the check below and leads to
        // Fallback.
        string version = config.GetKey<ActiveManager>("ActiveHandlers")?.PlayerDataVersion ?? "";
        // The version comes from the server and becomes a file name.
        if (!PlainName().IsMatch(version))
        {
            Log.Warning("The catalogue's version is not a plain file name.");
            use(Fallback());
            return;
        }

        string path = Path.Combine(App.DataFolder, version + ".json");
        if (Read(path) is { } cached)
        {
            use(cached);
            return;
        }
        config.GetFileFromServer<string>(
            version,
            response =>
                use(response is { StatusCode: StatusCode.HTTP_200_OK, Body: { } text } ? Store(path, text) : Fallback())
        );
    }

    static string[] CachedFiles() => Directory.GetFiles(App.DataFolder, Prefix + "*.json");

    /// <summary>
    /// Files are read one at a time until one succeeds.
    /// </summary>
    static string Fallback() =>
        CachedFiles().Select(Read).FirstOrDefault(text => text is not null) ?? MetaHandler.Instance.PlayerData;

    static string? Read(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The cached catalogue cannot be read: {error.Message}");
            return null;
        }
    }

    /// <summary>A cache that cannot be written only costs another download, so the game goes on.</summary>
    static string Store(string path, string text)
    {
        try
        {
            // Writing to a temporary name first keeps a half-written file from being read as the
            // catalogue. Older copies go only after the move, so a failed write leaves them for
            // Fallback.
            File.WriteAllText(path + ".tmp", text);
            File.Move(path + ".tmp", path, overwrite: true);
            foreach (string older in CachedFiles().Where(file => file != path))
                File.Delete(older);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The catalogue cannot be cached: {error.Message}");
        }
        return text;
    }

    /// <summary>
    /// Must begin with the same text as Prefix, or CachedFiles would miss the stored files. Slashes
    /// are excluded, so the name stays within the data folder.
    /// </summary>
    [GeneratedRegex(@"\APlayerDataV[A-Za-z0-9_.-]{1,64}\z")]
    private static partial Regex PlainName();
}
