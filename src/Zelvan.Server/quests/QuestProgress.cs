namespace Zelvan.Server;

/// <summary>
/// Where every action counts the quests it advances, inside the action's own transaction. Answers that change a
/// club's quests carry <see cref="Records"/> as their "quest" list.
/// </summary>
static class QuestProgress
{
    /// <summary>Adds the amount to each running quest of the club whose first step counts the condition.</summary>
    public static void CountQuest(this Call call, Club club, QuestCondition condition, int amount = 1)
    {
        // Filled in with the quests themselves.
    }

    /// <summary>The club's record of every running quest, as the "quest" list of an answer.</summary>
    public static List<QuestRecord> Records(this Call call, Club club) => [];
}

/// <summary>One quest's counts by condition name, and the ids of the steps already taken.</summary>
sealed record QuestRecord(string QuestId, Dictionary<string, int> Progress, List<string> Take);
