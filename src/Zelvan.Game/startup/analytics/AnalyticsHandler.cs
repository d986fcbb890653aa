/*
 * Shapes game events into records and hands them to AnalyticsFile. Init sets the store as the
 * dimension that goes with later records. SendEvent, SendError and SendBusinessEvent record only
 * when CanSendEvent allows it. While the component is enabled, Forward also receives each log
 * entry and turns errors into error events.
 */
namespace Zelvan.Game;

public enum ErrorSeverity
{
    Debug = 1,
    Info = 2,
    Warning = 3,
    Error = 4,
}

public enum ResourceFlow
{
    Source = 1,
    Sink = 2,
}

/// <summary>The one gateway to the analytics service. In the scene it also forwards logged errors.</summary>
public sealed partial class AnalyticsHandler : Component
{
    const float BannerSeconds = 3;

    /// <summary>Writes events to the log instead of sending them.</summary>
    public static bool Debugmode;

    [Wired]
    Label banner;

    public static event Action? RemoteConfigsUpdated;

    public bool IsGUI => banner.Node.ActiveSelf;

    static ProfileClass? Profile => ProfileHandler.Instance?.Profile;

    /// <summary>For an analytics service that has remote settings; the local file has none.</summary>
    public static void NotifyRemoteConfigsUpdated() => RemoteConfigsUpdated?.Invoke();

    /// <summary>
    /// OnEnable and OnDisable have to stay a pair: a second subscription would record each error
    /// twice.
    /// </summary>
    protected override void OnEnable() => Log.Written += Forward;

    protected override void OnDisable() => Log.Written -= Forward;

    protected override void Start()
    {
        // This comes before the early return, so a full file is set aside in every mode. The
        // banner and console follow only in debug mode or on the local server; with no backend
        // yet, the server test counts as not local.
        AnalyticsFile.Initialize();
        if (!Debugmode && HalvexBackend.Instance?.Server != Server.Local)
            return;
        ShowDebugMessage();
        CheckAddConsoleLog();
    }

    /// <summary>
    /// A missing backend fails the pattern, so nothing counts as sendable before
    /// HalvexBackend.Instance is set.
    /// </summary>
    public static bool CanSendEvent() =>
        !Debugmode && HalvexBackend.Instance is { Server: Server.Remote, DEBUG: false };

    public static void Init() => SetCustomers();

    /// <summary>A design event: a colon-separated name, with the player's test group put in front.</summary>
    public static void SendEvent(string name, float? value = null)
    {
        // Debug mode makes CanSendEvent false, so an event logged here is not recorded as well.
        // The log shows the name without the test group.
        if (Debugmode)
            Log.Info(value is null ? "SendGAEvent: " + name : $"SendGAEvent: {name}, _value: {value}");
        if (!CanSendEvent())
            return;
        // With the test "B", "shop:open" is recorded as "B:shop:open"; with no profile or an empty
        // test the name stays as it is.
        if (!string.IsNullOrEmpty(Profile?.activeTest))
            name = $"{Profile.activeTest}:{name}";
        AnalyticsFile.Record("design", new { name, value });
    }

    public static void SendError(ErrorSeverity severity, string text)
    {
        if (CanSendEvent())
            AnalyticsFile.Record("error", new { severity, text });
    }

    public static void SourceChange(ItemReward item, string itemType, string itemId) =>
        SendResource(ResourceFlow.Source, item, itemType, itemId);

    public static void SinkChange(ItemReward item, string itemType, string itemId) =>
        SendResource(ResourceFlow.Sink, item, itemType, itemId);

    /// <summary>
    /// Each item becomes a record of its own, with the same itemType and itemId.
    /// </summary>
    public static void SourceChange(List<ItemReward> items, string itemType, string itemId) =>
        items.ForEach(item => SourceChange(item, itemType, itemId));

    public static void SinkChange(List<ItemReward> items, string itemType, string itemId) =>
        items.ForEach(item => SinkChange(item, itemType, itemId));

    /// <summary>
    /// Writes the record without asking CanSendEvent; SendBusinessEvent asks first.
    /// </summary>
    public static void NewBusinessEvent(string currency, int price, string itemType, string itemId, string cartType) =>
        AnalyticsFile.Record(
            "business",
            new
            {
                currency,
                price,
                itemType,
                itemId,
                cartType,
            }
        );

    public static void SendBusinessEvent(string currency, int price, string itemType, string itemId, string cartType)
    {
        // The two conditions can't both hold, so an event is recorded or logged, never both.
        if (CanSendEvent())
            NewBusinessEvent(currency, price, itemType, itemId, cartType);
        if (Debugmode)
            Log.Info(
                $"currency:{currency} , amount:{price} , itemType:{itemType} , itemId:{itemId} , cartType:{cartType}"
            );
    }

    void ShowDebugMessage()
    {
        banner.SetActive(true);
        After(BannerSeconds, () => banner.SetActive(false));
    }

    void CheckAddConsoleLog()
    {
        // A console already in the scene is kept, so there is no second one.
        if (Scene.Find<ConsoleLogHandler>() is null)
            Node.Add(new ConsoleLogHandler());
    }

    static void SetCustomers()
    {
        try
        {
            // The list has to be filled before Dimension is set, because its setter throws on a
            // value that isn't listed. Clearing first keeps a repeated Init from adding the names
            // again.
            AnalyticsFile.AllowedDimensions.Clear();
            AnalyticsFile.AllowedDimensions.AddRange($"{ApkType.Myket}", $"{ApkType.Bazar}");
            // MarketConnector's Awake must have run by now. A null Instance lands in the catch,
            // and the former dimension stays.
            AnalyticsFile.Dimension = $"{MarketConnector.Instance.ApkType}";
        }
        catch (Exception)
        {
            Log.Error("SetCustomers");
        }
    }

    static void SendResource(ResourceFlow flow, ItemReward item, string itemType, string itemId) =>
        AnalyticsFile.Record(
            "resource",
            new
            {
                flow,
                currency = item.Type,
                amount = item.Amount,
                itemType,
                itemId,
            }
        );

    /// <summary>
    /// Errors are recorded when there is no profile, when it has no user id, or once the tutorial
    /// is over. Those of a loaded player still in the tutorial are not.
    /// </summary>
    static void Forward(LogEntry entry)
    {
        // This also stops a loop: the Log.Info below raises an entry of its own, which ends here.
        if (entry.Kind is not (LogKind.Error or LogKind.Exception))
            return;
        var text = $"{entry.Text}  stackTrace:{entry.StackTrace}";
        if (Debugmode)
            Log.Info(text);
        // A profile without a user id has not been loaded yet, so it says nothing about the tutorial.
        if (Profile is not { UserId.Length: > 0, isEndTutorial: false })
            SendError(ErrorSeverity.Error, text);
    }
}

public class GamePlayAnalyticsClass(bool hasFakeLeague = true, bool hasSkip = true)
{
    public bool HasFakeLeague = hasFakeLeague;
    public bool HasSkip = hasSkip;
    public float MatchDuration = 150;
}
