namespace Zelvan.Engine;

/// <summary>Copies the log to a file until disposed. The previous run's file is kept beside it.</summary>
public sealed class LogFile : IDisposable
{
    // An error in every frame must not fill the disk.
    const long MaxBytes = 8 << 20;

    readonly Lock gate = new();
    readonly StreamWriter writer;

    public LogFile(string path)
    {
        if (File.Exists(path))
            File.Move(path, Path.ChangeExtension(path, ".previous.log"), overwrite: true);
        writer = new(path) { AutoFlush = true };
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate)
            writer.Dispose();
    }

    void Write(LogEntry entry)
    {
        lock (gate)
        {
            try
            {
                if (writer.BaseStream is { CanWrite: true, Position: < MaxBytes })
                    writer.WriteLine($"{DateTime.UtcNow:u} {entry.Kind}: {entry.Text}\n{entry.StackTrace}".TrimEnd());
            }
            catch (IOException)
            {
                // A full disk is no reason to stop the game, and there is nowhere left to report it.
            }
        }
    }
}
