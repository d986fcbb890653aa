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
            if (quest.EndUnix > call.Now && quest.Quests.Exists(entry => entry.Condition == condition))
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

    /// <summary>The club's quests, as the profile's "questsdata".</summary>
    public static List<QuestView> Quests(this Call call, Club club) =>
        call.Running(club).ConvertAll(entry => entry.Quest);

    /// <summary>
    /// Each quest of the club with its record: the quests handed out now, then those that have ended with a prize
    /// earned and not yet taken, which stay until it is. Records of other quests that have ended are dropped.
    /// </summary>
    public static List<(QuestView Quest, QuestRecord Record)> Running(this Call call, Club club)
    {
        var (book, seasons) = (call.Content.Quests, call.Content.Seasons);
        var running = book.At(call.Time, seasons);
        List<(QuestView, QuestRecord)> ended = [];
        club.Quests.RemoveAll(record =>
        {
            if (running.Exists(quest => quest.Id == record.QuestId))
                return false;
            if (book.Issued(record.QuestId, seasons) is not { } quest || !quest.HasPrizeWaiting(record))
                return true;
            ended.Add((quest, record));
            return false;
        });
        var current = running.ConvertAll(quest =>
        {
            if (club.Quests.Find(record => record.QuestId == quest.Id) is not { } record)
                club.Quests.Add(record = new(quest.Id, [], []));
            return (quest, record);
        });
        return [.. current, .. ended];
    }
}

/// <summary>One quest's counts by condition name, and the ids of the steps already taken.</summary>
sealed record QuestRecord(string QuestId, Dictionary<string, int> Progress, List<string> Take);
