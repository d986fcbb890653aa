using System.Collections;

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

    public float displayDuration = 2.5f;
    public bool WaitForHide = true;

    /// <summary>Where the toast is made; the interface's overlay unless set.</summary>
    public Node? notificationParent;

    NotificationUI? lastNoti;
    Routine? run;

    public bool isDisplaying { get; private set; }

    public NotificationUI? View => lastNoti;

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

    /// <summary>Starts showing the queue, one toast after another, unless that is under way.</summary>
    public void ShowDisplaying()
    {
        if (isDisplaying)
            return;
        isDisplaying = true;
        run = SpecialHandler.Instance.StartRoutine(Display());
    }

    /// <summary>Drops the view and stops the run; the queue stays for the next.</summary>
    public void Clear()
    {
        run?.Stop();
        run = null;
        isDisplaying = false;
        lastNoti?.Node.Destroy();
        lastNoti = null;
    }

    public void Pause() => Clear();

    // Toasts held back by popups or a match come as soon as those are over, whoever ends them.
    protected override void Update()
    {
        if (!isDisplaying && notificationQueue.Count > 0 && UiHandler.Instance?.CanShowDisplaying() == true)
            UiHandler.Instance.CheckDisplaying();
    }

    protected override void OnDisable()
    {
        if (!isDisplaying)
            return;
        run?.Stop();
        run = null;
        lastNoti?.DeActive();
        isDisplaying = false;
    }

    IEnumerator Display()
    {
        while (notificationQueue.Count > 0 && UiHandler.Instance?.CanShowDisplaying() == true)
        {
            var toast = notificationQueue[0];
            notificationQueue.RemoveAt(0);
            if (!toast.CanShow())
                continue;
            Node.FixedLayout();
            lastNoti ??= MakeView();
            lastNoti.Init(toast);
            yield return Engine.Pause.Seconds(displayDuration);
            lastNoti.AnimationHide();
            if (WaitForHide)
                yield return Engine.Pause.Seconds(lastNoti.durationHide);
        }
        run = null;
        isDisplaying = false;
    }

    NotificationUI MakeView()
    {
        var view = new NotificationUI().Hidden();
        (notificationParent ?? UiHandler.Instance.Overlay).Add(view);
        return view;
    }

    /// <summary>
    /// False when a queued toast already tells of the condition: that one then counts on to the newer count, so that
    /// a toast held back by popups tells what the quest list shows. Of two match toasts the smaller change wins, then
    /// the newer.
    /// </summary>
    bool MakeRoomFor(NotificationData toast)
    {
        if (toast.Condition is not { } condition)
            return true;
        if (Find(condition) is { } queued)
        {
            queued.targetValue = toast.targetValue;
            return false;
        }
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
