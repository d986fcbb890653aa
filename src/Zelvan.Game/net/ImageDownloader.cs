namespace Zelvan.Game;

/// <summary>Pictures from the web, kept on the device for good under a folder and a file name.</summary>
public sealed class ImageDownloader : Component
{
    const string CacheFolder = "imgcash";

    static readonly char[] Unsafe = [.. Path.GetInvalidFileNameChars(), '/', '\\', ':'];

    public static ImageDownloader instance { get; private set; }

    /// <summary>Answers once: at once from the cache, later from the web, with null when there is no picture.</summary>
    public void Download(string? url, string? folder, string? fileName, Action<Sprite?> result)
    {
        if (url is null || folder is null || fileName is null)
            result(null);
        else
            Deliver(url, fileName, CachePath(folder, fileName), result).Forget();
    }

    protected override void Awake() => instance = this;

    async Task Deliver(string url, string name, string? path, Action<Sprite?> result)
    {
        if (ReadCached(path, name) is { } cached)
        {
            result(cached);
            return;
        }

        var answer = await Web.Fetch(url, Lifetime);
        var sprite = answer.Succeeded ? Decode(name, answer.Bytes) : null;
        result(sprite);
        if (sprite is null || path is null)
            return;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);

        // Written beside its place first, so that a crash never leaves half a picture in the cache.
        string draft = path + ".part";
        File.WriteAllBytes(draft, sprite.EncodePng());
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>The names come from the server; null for any that could lead out of the cache.</summary>
    static string? CachePath(string folder, string fileName) =>
        IsPlainName(folder) && IsPlainName(fileName)
            ? Path.Combine(App.DataFolder, CacheFolder, folder, fileName)
            : null;

    static bool IsPlainName(string name) => name.Trim('.', ' ') != "" && name.IndexOfAny(Unsafe) < 0;

    static Sprite? ReadCached(string? path, string name)
    {
        try
        {
            return File.Exists(path) ? Decode(name, File.ReadAllBytes(path)) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    static Sprite? Decode(string name, byte[] bytes) => bytes is [] ? null : Sprite.Decode(name, bytes);
}
