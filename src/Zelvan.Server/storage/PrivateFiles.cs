/*
 * Creates folders and write-only file streams that, outside Windows, get a mode for their owner
 * alone; Database makes its file through Open before SQLite first connects to it.
 */
namespace Zelvan.Server;

/// <summary>Files and folders that only the user who runs the server can read.</summary>
static class PrivateFiles
{
    const UnixFileMode ReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public static void CreateFolder(string path)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(path);
        else
            Directory.CreateDirectory(path, ReadWrite | UnixFileMode.UserExecute);
    }

    public static FileStream Open(string path, FileMode mode)
    {
        var options = new FileStreamOptions
        {
            Mode = mode,
            Access = FileAccess.Write,
            Share = FileShare.ReadWrite,
        };
        // The property throws on Windows; elsewhere it takes effect only when this call creates
        // the file.
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = ReadWrite;
        return new FileStream(path, options);
    }
}
