/*
 * Holds the log of finished requests in memory and derives the debug figures from it. LogRequest
 * appends an entry, the getters compute their results afresh at each call, and Refresh empties the
 * list. Instance is null until a first Awake, so its users must allow for that.
 */
namespace Zelvan.Game;

/// <summary>One completed request. A replay after a token renewal is a request of its own.</summary>
public sealed record RequestLog
{
    /// <summary>The path, without the server's address.</summary>
    public string Url { get; init; } = "";
    public string Method { get; init; } = "";
    public long RequestSize { get; init; }
    public long ResponseSize { get; init; }

    /// <summary>In real seconds.</summary>
    public float Duration { get; init; }
    public bool Success { get; init; }
    public int StatusCode { get; init; }
    public int RetryCount { get; init; }
    public DateTime Timestamp { get; init; }
}

/// <summary>Keeps the requests made in debug mode.</summary>
public sealed class RequestLogger : Component
{
    readonly List<RequestLog> logs = [];

    public static RequestLogger? Instance { get; private set; }

    public void LogRequest(RequestLog log) => logs.Add(log);

    /// <summary>
    /// The live list and not a copy, so changes made to it change the log.
    /// </summary>
    public List<RequestLog> GetLogs() => logs;

    /// <summary>
    /// The zero check is needed because Average throws on an empty sequence of floats.
    /// </summary>
    public float GetAverageDuration() => logs.Count == 0 ? 0 : logs.Average(log => log.Duration);

    public long GetTotalSentData() => logs.Sum(log => log.RequestSize);

    public long GetAvrSendData() => PerRequest(GetTotalSentData());

    public long GetTotalReceivedData() => logs.Sum(log => log.ResponseSize);

    public long GetAvrReceivedData() => PerRequest(GetTotalReceivedData());

    public List<RequestLog> GetLongestRequests(int top = 5) =>
        [.. logs.OrderByDescending(log => log.Duration).Take(top)];

    public void Refresh() => logs.Clear();

    protected override void Awake()
    {
        // A second logger destroys its own node, so the entries stay with the first.
        if (Instance.IsAlive())
            Node.Destroy();
        else
            Instance = this;
    }

    /// <summary>
    /// Whole-number division drops the remainder: 10 bytes over 4 requests give 2.
    /// </summary>
    long PerRequest(long total) => logs.Count == 0 ? 0 : total / logs.Count;
}
