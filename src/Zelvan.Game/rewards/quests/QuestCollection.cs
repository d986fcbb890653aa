/*
 * Defines a quest as it arrives in JSON and works out its state from its conditions. Completion
 * and claims are not stored here: each read asks the player's record under this Id. A quest has a
 * prize of its own, claimed under RootStep, besides the prizes of its conditions' steps.
 */
namespace Zelvan.Game;

/// <summary>A quest as the server defines it: some conditions, and a prize for meeting them all.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class QuestCollection
{
    /// <summary>The step id under which the quest's own prize is claimed.</summary>
    public const string RootStep = "Root";

    public string Id;

    [JsonProperty("type")]
    public QuestType Type;

    [JsonProperty("title")]
    public string? Title;

    [JsonProperty("day")]
    public int Day;

    [JsonProperty("startUnix")]
    public int StartUnix;

    [JsonProperty("endUnix")]
    public int EndUnix;

    [JsonProperty("quests")]
    public List<QuestClass> QuestsCollection = [];

    [JsonProperty]
    public EarnShopClass earn = new();

    EarnShopClass? earnClass;

    public EarnShopClass Earn => earnClass ??= new(earn);
    public bool IsCompleted => GetCountEnd() == QuestsCollection.Count;
    public bool IsTaked => QuestProfile.RecordOf(Id)?.IsPrizeTaken(RootStep) == true;
    public bool CanTakePrize => IsCompleted && !IsTaked;

    /// <summary>
    /// The id may arrive as "id" or as "pk"; both write to Id, and if both are present the later
    /// one in the JSON stays.
    /// </summary>
    [JsonProperty("id")]
    string WireId
    {
        set => Id = value;
    }

    [JsonProperty("pk")]
    string WirePk
    {
        set => Id = value;
    }

    public int GetCountEnd() => QuestsCollection.Count(condition => condition.IsCompleted(Id));

    /// <summary>
    /// Counts the conditions' prizes and leaves out the quest's own, which
    /// QuestHandler.GetAvailablePrizeCount adds.
    /// </summary>
    public int GetCountHasPrize() => QuestsCollection.Count(condition => condition.CanTakePrize(Id));

    /// <summary>
    /// Both ends are included: at exactly EndUnix the quest is still active.
    /// </summary>
    public bool IsActive() => StartUnix <= TimeExtensions.Now && TimeExtensions.Now <= EndUnix;

    public QuestClass? GetStep(QuestCondition condition) => GetCondition(condition);

    /// <summary>
    /// Gives the first match when a condition repeats, whereas GetStepTarget goes by the last.
    /// </summary>
    public QuestClass? GetCondition(QuestCondition condition) =>
        QuestsCollection.Find(entry => entry.Condition == condition);

    public QuestClass? GetCondition(int index) => QuestsCollection.Pick(index);

    /// <summary>Of a condition that repeats with rising targets, the last.</summary>
    public int GetStepTarget(KeyValuePair<QuestCondition, int> progress) =>
        QuestsCollection.FindLast(entry => entry.Condition == progress.Key)?.Step?.Target ?? 0;

    public NotificationData GetNotifData(float oldValue) =>
        new(NotificationCategory.Quest, oldValue, new QuestNotificationPayload(this));
}
