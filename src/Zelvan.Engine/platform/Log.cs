namespace Zelvan.Engine;

public enum LogKind
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}

public readonly record struct LogEntry(LogKind Kind, string Text, string StackTrace)
{
    public bool IsError => Kind is LogKind.Error or LogKind.Assert or LogKind.Exception;
}

public static class Log
{
    /// <summary>Raised on the thread that logs, which for game code is the frame loop's.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string text) => Written?.Invoke(new(LogKind.Log, text, ""));

    public static void Warning(string text) => Written?.Invoke(new(LogKind.Warning, text, ""));

    public static void Error(string text) => Written?.Invoke(new(LogKind.Error, text, Environment.StackTrace));

    public static void Exception(Exception error) =>
        Written?.Invoke(new(LogKind.Exception, $"{error.GetType().Name}: {error.Message}", error.ToString()));

    /// <summary>Runs a callback; an exception in it is logged and goes no further.</summary>
    public static void Guard(Action? callback)
    {
        if (callback is not null)
            Guard(callback, static action => action());
    }

    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }
}
