namespace Zelvan.Game.Tests;

/// <summary>What is logged while it lives, for tests that need no stage.</summary>
sealed class LoggedLines : List<string>, IDisposable
{
    public LoggedLines() => Log.Written += Record;

    public void Dispose() => Log.Written -= Record;

    void Record(LogEntry entry) => Add(entry.Text);
}
