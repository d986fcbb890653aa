/*
 * Shows the figures that RequestLogger has gathered and renews them about five times a second.
 * Start fills the labels once, then Update counts the time and calls UpdateUI, which asks the
 * logger for its totals, averages and slowest requests. The labels and the button come from Build,
 * so that must have run before these methods touch them.
 */
namespace Zelvan.Game;

/// <summary>Request statistics, on show in debug mode only.</summary>
public sealed partial class DebugRequestUI : Component
{
    const float durationRefresh = 0.2f;
    const int SlowestShown = 10;

    [Wired]
    Label textAverageDuration,
        textTotalRequests,
        textTotalSent,
        textTotalReceived,
        textSlowestRequests;

    [Wired]
    Button refreshButton;

    float timer;

    /// <summary>
    /// Goes in steps of 1024, with one decimal from KB upwards: 512 gives "512 B", 1536 gives "1.5
    /// KB" and 1048576 gives "1.0 MB".
    /// </summary>
    public static string FormatBytes(long bytes) =>
        bytes switch
        {
            < 1024 => $"{bytes} B",
            < 1024 * 1024 => $"{bytes / 1024f:0.0} KB",
            _ => $"{bytes / 1024f / 1024f:0.0} MB",
        };

    public void UpdateUI()
    {
        if (RequestLogger.Instance is not { } logger)
            return;
        textTotalRequests.Text = $"Total Requests: {logger.GetLogs().Count}";
        textAverageDuration.Text = $"Avg Duration: {logger.GetAverageDuration():0.000}s";
        textTotalSent.Text =
            $"Sent: {FormatBytes(logger.GetTotalSentData())}\nAvr:{FormatBytes(logger.GetAvrSendData())}";
        textTotalReceived.Text =
            $"Received: {FormatBytes(logger.GetTotalReceivedData())}\nAvr:{FormatBytes(logger.GetAvrReceivedData())}";
        var slowest = logger
            .GetLongestRequests(SlowestShown)
            .Select(log => $"{log.Url.Replace("api/", "")} - {log.Duration:0.000}s\n");
        textSlowestRequests.Text = "Top Slowest Requests:\n" + string.Concat(slowest);
    }

    /// <summary>Starts the statistics over.</summary>
    public void Refresh()
    {
        // Blank until the next UpdateUI, which finds the emptied log and writes zeros.
        textAverageDuration.Text = textTotalRequests.Text = textSlowestRequests.Text = "";
        textTotalSent.Text = textTotalReceived.Text = "";
        RequestLogger.Instance?.Refresh();
    }

    protected override void Start()
    {
        if (!HalvexBackend.Instance.DEBUG)
            Node.SetActive(false);
        refreshButton.Clicked += UpdateUI;
        UpdateUI();
    }

    protected override void Update()
    {
        timer += Time.Delta;
        if (timer < durationRefresh)
            return;
        // The overshoot is dropped, so timed passes are at least 0.2 seconds apart.
        timer = 0;
        UpdateUI();
    }
}
