namespace Zelvan.Desktop;

/// <summary>
/// Keeps a data folder to one game or server at a time: a second one would run its own server on the same database.
/// The system drops the lock with the process, however it ends, so a killed game leaves the folder free.
/// </summary>
sealed class DataFolderLock : IDisposable
{
    const string FileName = "zelvan.lock";

    readonly FileStream file;

    DataFolderLock(FileStream file) => this.file = file;

    /// <summary>The folder's lock, or none while another process holds it.</summary>
    public static DataFolderLock? TryTake(string folder)
    {
        Directory.CreateDirectory(folder);
        try
        {
            // Unshared, the file is locked for as long as it is open (flock on Linux and macOS).
            return new(
                new FileStream(
                    Path.Combine(folder, FileName),
                    FileMode.OpenOrCreate,
                    FileAccess.ReadWrite,
                    FileShare.None
                )
            );
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>What a second start on the folder is told.</summary>
    public static string InUse(string folder) =>
        $"Zelvan is already open on {Path.GetFullPath(folder)}. Close that game, or start this one with --data on "
        + "another folder.";

    public void Dispose() => file.Dispose();
}
