/*
 * Keeps the player's counts per condition and the claimed step ids for one quest. Update merges a
 * record from the server and raises a toast for each changed count, while AddProgress changes a
 * count silently. Toasts need the quest's definition from QuestHandler, so a quest without one is
 * still updated, but without a message.
 */
namespace Zelvan.Game;

/// <summary>How far the player is in one quest.</summary>
public sealed class UserQuestClass
{
    [JsonProperty("quest_id")]
    public string QuestId;

    [JsonProperty("progress"), JsonConverter(typeof(SafeDictionaryConverter<QuestCondition, int>))]
    public Dictionary<QuestCondition, int> Progress = [];

    /// <summary>The step ids already claimed.</summary>
    [JsonProperty("take")]
    public List<string> Take = [];

    public UserQuestClass() { }

    public UserQuestClass(string questId) => QuestId = questId;

    /// <summary>
    /// Takes over the other record's dictionary and list themselves, not copies, so a count changed
    /// in one record shows in the other. Null leaves the empty defaults.
    /// </summary>
    public UserQuestClass(UserQuestClass? other)
    {
        if (other is not null)
            (QuestId, Progress, Take) = (other.QuestId, other.Progress, other.Take);
    }

    public int GetProgress(QuestCondition condition) => Progress.GetValueOrDefault(condition);

    public bool HasProgress(QuestCondition condition) => Progress.ContainsKey(condition);

    /// <summary>
    /// Adds to the count, where Update replaces it: with 3 stored, a value of 2 makes 5. A
    /// condition not yet present starts from 0.
    /// </summary>
    public void AddProgress(QuestCondition condition, int value) =>
        Progress[condition] = GetProgress(condition) + value;

    public bool IsPrizeTaken(string stepId) => Take.Contains(stepId);

    /// <summary>Counts are absolute, and what the other record leaves out is kept. Every change raises a toast.</summary>
    public void Update(UserQuestClass? other)
    {
        if (other is null)
            return;
        foreach (var (condition, count) in other.Progress)
        {
            // With 3 stored, an incoming 3 is skipped and an incoming 5 gives a toast from 3 to 5.
            // A condition not yet stored passes even with count 0, and old is then 0.
            if (Progress.TryGetValue(condition, out int old) && old == count)
                continue;
            Progress[condition] = count;
            SetNotification(old, count, QuestId, condition);
        }
        // An empty list leaves the stored claims alone; any other replaces them whole, so it must
        // name the earlier claims too.
        if (other.Take.Count > 0)
            Take = [.. other.Take];
    }

    public void SetNotification(float startValue, float currentValue, string questId, QuestCondition condition)
    {
        if (GetNotifData(startValue, currentValue, questId, condition) is { } toast)
            NotificationManager.Instance?.AddNotification(toast);
    }

    /// <summary>Null for a quest that has no definition.</summary>
    public NotificationData? GetNotifData(
        float startValue,
        float currentValue,
        string questId,
        QuestCondition condition
    ) =>
        QuestHandler.instance?.GetQuestCollection(questId) is { } quest
            ? new(
                NotificationCategory.Quest,
                startValue,
                currentValue,
                new QuestNotificationPayload(quest.GetStep(condition), quest)
            )
            : null;

    public void Log() => Engine.Log.Info($"QuestId:{QuestId}");
}
