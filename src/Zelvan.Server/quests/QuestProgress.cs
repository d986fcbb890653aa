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
        if (amount <= 0)
            return;
        var name = $"{condition}";
        foreach (var (quest, record) in call.Running(club))
            if (quest.Quests.Exists(entry => entry.Condition == condition))
                record.Progress[name] = record.Progress.GetValueOrDefault(name) + amount;
    }

    /// <summary>Counts the coins among the lines of a charge as spent.</summary>
    public static void CountSpending(this Call call, Club club, IEnumerable<RewardLine> cost) =>
        call.CountQuest(
            club,
            QuestCondition.SpendCoin,
            cost.Where(line => line.Type == CurrencyType.Coin).Sum(line => line.Amount)
        );

    /// <summary>The club's record of every running quest, as the "quest" list of an answer.</summary>
    public static List<QuestRecord> Records(this Call call, Club club) =>
        [.. call.Running(club).Select(entry => entry.Record)];

    /// <summary>The quests handed out now, as the profile's "questsdata".</summary>
    public static List<QuestView> Quests(this Call call) => call.Content.Quests.At(call.Time, call.Content.Seasons);

    /// <summary>Each running quest with the club's record of it. Records of quests that have ended are dropped.</summary>
    public static List<(QuestView Quest, QuestRecord Record)> Running(this Call call, Club club)
    {
        var running = call.Quests();
        club.Quests.RemoveAll(record => !running.Exists(quest => quest.Id == record.QuestId));
        return running.ConvertAll(quest =>
        {
            if (club.Quests.Find(record => record.QuestId == quest.Id) is not { } record)
                club.Quests.Add(record = new(quest.Id, [], []));
            return (quest, record);
        });
    }
}

/// <summary>One quest's counts by condition name, and the ids of the steps already taken.</summary>
sealed record QuestRecord(string QuestId, Dictionary<string, int> Progress, List<string> Take);
