namespace Zelvan.Game;

/// <summary>Queues the quest toasts, thinning them out as they arrive.</summary>
public sealed partial class NotificationManager : Component
{
    /// <summary>One match can advance all of these, and deserves only one toast.</summary>
    static readonly QuestCondition[] MatchConditions =
    [
        QuestCondition.PlayMatch,
        QuestCondition.WinSupplies,
        QuestCondition.WinLeague,
    ];

    readonly List<NotificationData> notificationQueue = [];

    public static NotificationManager? Instance { get; private set; }

    public IReadOnlyList<NotificationData> Queued => notificationQueue;

    protected override void Awake()
    {
        if (Instance is null)
        {
            Instance = this;
            return;
        }
        AnalyticsHandler.SendError(ErrorSeverity.Info, "Has More One Object NotificationManager");
        Node.Destroy();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    public void AddNotification(params NotificationData[] batch)
    {
        foreach (var toast in batch)
            if (MakeRoomFor(toast))
                notificationQueue.Add(toast);
        UiHandler.Instance?.CheckDisplaying();
    }

    public void ShowDisplaying()
    {
        // TODO(rewards): unless a run is active, show the queued toasts that CanShow in NotificationUI, one by one; Clear and Pause stop the run
    }

    /// <summary>False when a queued toast already says it. Of two match toasts the smaller change wins, then the newer.</summary>
    bool MakeRoomFor(NotificationData toast)
    {
        if (toast.Condition is not { } condition)
            return true;
        if (Find(condition) is not null)
            return false;
        if (!MatchConditions.Contains(condition))
            return true;
        foreach (var rival in MatchConditions.Select(Find).OfType<NotificationData>())
        {
            if (toast.Change > rival.Change)
                return false;
            notificationQueue.Remove(rival);
        }
        return true;
    }

    NotificationData? Find(QuestCondition condition) => notificationQueue.Find(toast => toast.Condition == condition);
}
