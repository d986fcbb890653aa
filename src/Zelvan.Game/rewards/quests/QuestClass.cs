/*
 * Holds one quest condition and its steps as read from JSON, and checks them against the player's
 * record, which QuestProfile looks up by quest id. The definition itself stores no progress.
 */
using System.Runtime.Serialization;
using Newtonsoft.Json.Serialization;

namespace Zelvan.Game;

/// <summary>One condition of a quest. Without a step it can never be met.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class QuestClass
{
    [JsonProperty("condition")]
    public QuestCondition Condition;

    [JsonProperty]
    public List<QuestStep> steps = [];

    /// <summary>Only the first step counts.</summary>
    public QuestStep? Step => steps.FirstPick();
    public bool CanShowGoTo => Condition is not (QuestCondition.None or QuestCondition.TakeSeasonPoint);

    /// <summary>
    /// A missing record counts as 0. Without a step the target is null, and a comparison with null
    /// is false.
    /// </summary>
    public bool IsCompleted(string questId) =>
        (QuestProfile.RecordOf(questId)?.GetProgress(Condition) ?? 0) >= Step?.Target;

    public bool IsTaked(string questId) =>
        Step is { } step && QuestProfile.RecordOf(questId)?.IsPrizeTaken(step.Id) == true;

    public bool CanTakePrize(string questId) => IsCompleted(questId) && !IsTaked(questId);

    /// <summary>
    /// A condition name that can't be read becomes None, so one unknown value does not fail the
    /// whole list.
    /// </summary>
    [OnError]
    void OnError(StreamingContext _, ErrorContext error)
    {
        if (error.Member is "condition")
            (Condition, error.Handled) = (QuestCondition.None, true);
    }
}

[JsonObject(MemberSerialization.OptIn)]
public sealed class QuestStep
{
    [JsonProperty("id")]
    public string Id;

    [JsonProperty("target")]
    public int Target;

    /// <summary>A second argument for the condition's description.</summary>
    [JsonProperty("data")]
    public string? Data;

    [JsonProperty]
    public EarnShopClass earn = new();

    /// <summary>
    /// Built from the wire field on first read and then kept, so later changes to the field itself
    /// do not replace it.
    /// </summary>
    public EarnShopClass Earn => field ??= new(earn);
}
