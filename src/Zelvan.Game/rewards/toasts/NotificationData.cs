/*
 * Holds what a toast says and decides whether it may appear. NotificationData carries the numbers
 * to count through and an optional payload, and a QuestNotificationPayload ties it to a quest
 * collection and perhaps to one condition in it. NotificationManager queues toasts by Condition
 * and Change and asks CanShow when a toast's turn comes. CanShow reads the state from the payload
 * and checks it against the rules in NotificationVisualManager.
 */
namespace Zelvan.Game;

public enum NotificationCategory
{
    None,
    Error,
    Info,
    Quest,
}

public enum NotificationState
{
    None,
    Campelete,
    IncProgress,
}

/// <summary>The content of a toast.</summary>
public interface INotificationData;

/// <summary>A toast, which counts from <see cref="startValue"/> to <see cref="targetValue"/> out of <see cref="endValue"/>.</summary>
public sealed class NotificationData(
    string? message,
    NotificationCategory category,
    float startValue,
    float targetValue,
    float endValue,
    INotificationData? extraData
)
{
    public string? message = message;
    public NotificationCategory category = category;
    public float startValue = startValue;
    /// <summary>
    /// NotificationManager overwrites this while the toast is queued, when a newer one arrives for
    /// the same condition.
    /// </summary>
    public float targetValue = targetValue;
    /// <summary>
    /// The shorter constructors leave this at 0. For a quest toast, NotificationUI sets it from the
    /// quest before it counts.
    /// </summary>
    public float endValue = endValue;
    public INotificationData? extraData = extraData;

    public NotificationData()
        : this(NotificationCategory.None, 0, null) { }

    public NotificationData(
        string message,
        NotificationCategory category,
        float startValue,
        INotificationData? extraData
    )
        : this(message, category, startValue, 0, 0, extraData) { }

    public NotificationData(NotificationCategory category, float startValue, INotificationData? extraData)
        : this(category, startValue, 0, extraData) { }

    public NotificationData(
        NotificationCategory category,
        float startValue,
        float targetValue,
        INotificationData? extraData
    )
        : this(category, startValue, targetValue, 0, extraData) { }

    public NotificationData(
        NotificationCategory category,
        float startValue,
        float targetValue,
        float endValue,
        INotificationData? extraData
    )
        : this(null, category, startValue, targetValue, endValue, extraData) { }

    /// <summary>The condition that a quest toast reports on, if any.</summary>
    public QuestCondition? Condition => category == NotificationCategory.Quest ? Quest?.Class?.Condition : null;
    /// <summary>
    /// The size of the step, whichever way it goes: from 2 to 5 is 3. The queue compares it when
    /// two match toasts compete.
    /// </summary>
    public float Change => Math.Abs(targetValue - startValue);

    QuestNotificationPayload? Quest => extraData as QuestNotificationPayload;

    /// <summary>
    /// A hard cast: no payload gives null, but a payload of another type throws.
    /// </summary>
    public T? ExtraData<T>()
        where T : class, INotificationData => (T?)extraData;

    public NotificationState GetState() =>
        Quest is null ? NotificationState.None
        : Quest.IsComplate() ? NotificationState.Campelete
        : NotificationState.IncProgress;

    /// <summary>Asked when the toast's turn comes, so it goes by the progress at that moment.</summary>
    public bool CanShow()
    {
        // Without a quest collection there are no rules to apply, so the toast is shown.
        if (Quest is not { Collection.Type: var type })
            return true;
        var rules = MetaHandler.Instance.NotificationVisual;
        // A completed quest is judged by its state alone, before the quest types are looked at.
        if (GetState() == NotificationState.Campelete)
            return !rules.IgnoreState.Contains(NotificationState.Campelete);
        // Daily quests escape the rule on progress, but the next line can still hide them by type.
        // For instance, with IncProgress ignored, a daily toast passes unless Daily is in
        // IgnoreQuestType.
        bool hidesProgress = type != QuestType.Daily && rules.IgnoreState.Contains(NotificationState.IncProgress);
        return !hidesProgress && !(category == NotificationCategory.Quest && rules.IgnoreQuestType.Contains(type));
    }
}

public sealed class QuestNotificationPayload : INotificationData
{
    public QuestCollection Collection;
    public QuestClass? Class;
    /// <summary>
    /// Tells the view which test of completion to use: the counted values for a condition, the
    /// collection's own state without one.
    /// </summary>
    public bool HasClassData;

    public QuestNotificationPayload() { }

    public QuestNotificationPayload(QuestCollection quest) => Collection = quest;

    public QuestNotificationPayload(QuestClass? condition, QuestCollection quest) =>
        (Class, Collection, HasClassData) = (condition, quest, condition is not null);

    /// <summary>
    /// With a condition, only that condition has to be complete; without one, the whole collection
    /// has to be.
    /// </summary>
    public bool IsComplate() => Class?.IsCompleted(Collection.Id) ?? Collection.IsCompleted;
}

/// <summary>Which toasts to keep from the player.</summary>
public sealed class NotificationVisualManager
{
    /// <summary>IncProgress spares the daily quests.</summary>
    [JsonProperty("ignore_state")]
    public List<NotificationState> IgnoreState = [];

    /// <summary>These types still announce a completion.</summary>
    [JsonProperty("ignore_quest_type")]
    public List<QuestType> IgnoreQuestType = [];
}
