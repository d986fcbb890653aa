namespace Zelvan.Server;

static class QuestEndpoints
{
    public static void Map(Api api)
    {
        api.Post<TakeRequest>("/api/quest/take/", Take);
        api.Get("/api/quest/", List);
        api.Post("/api/profile/dailylogin/", TakeDaily);
    }

    /// <summary>The club's quests and its records of them, as the profile has them: the game asks when a period ends.</summary>
    static QuestList List(Call call) => new(call.Quests(call.Club), call.Records(call.Club));

    /// <summary>Pays a part of a quest, or the whole quest under "Root", once it is complete.</summary>
    static TakeAnswer Take(Call call, TakeRequest request)
    {
        var club = call.Club;
        var running = call.Running(club);
        var (quest, record) = running.Find(entry => entry.Quest.Id == request.QuestId);
        Refusal.Unless(quest is not null, Errors.QuestRecordNotFound);

        bool isRoot = request.StepId == QuestView.RootStep;
        var condition = isRoot ? null : quest.FindStep(request.StepId);
        Refusal.Unless(isRoot || condition is not null, Errors.InvalidQuestOrStep);
        Refusal.Unless(
            condition is null ? quest.IsComplete(record) : quest.IsComplete(condition, record),
            Errors.QuestNotComplete
        );
        Refusal.Unless(!record.Take.Contains(request.StepId), Errors.QuestPrizeIsTaken);

        record.Take.Add(request.StepId);
        var prize = condition?.Step.Earn ?? quest.Earn;
        var earn = call.Grant(club, prize);
        return new(ShownAfterClaim(running, quest, record, prize), earn);
    }

    /// <summary>
    /// The client adds a claim's season points to the first season quest by itself. When that is the quest claimed,
    /// its record is sent without them, or they would count twice.
    /// </summary>
    public static QuestRecord ShownAfterClaim(
        List<(QuestView Quest, QuestRecord Record)> running,
        QuestView quest,
        QuestRecord record,
        Bundle prize
    )
    {
        var firstSeason = running.Find(entry => entry.Quest.Type == QuestType.Season).Quest;
        const string points = nameof(QuestCondition.TakeSeasonPoint);
        if (prize.SeasonPoint is not > 0 || firstSeason?.Id != quest.Id || !record.Progress.ContainsKey(points))
            return record;
        return record with
        {
            Progress = new(record.Progress) { [points] = record.Progress[points] - prize.SeasonPoint.Value },
        };
    }

    static object TakeDaily(Call call)
    {
        var club = call.Club;
        var earn = club.DailyLogin.Take(call, club);
        return new { Earn = earn, DailyLogin = club.DailyLogin.View };
    }

    sealed record TakeRequest(string QuestId, string StepId, string? ChallengeId = null, bool IsUserData = true);

    sealed record QuestList(List<QuestView> Questsdata, List<QuestRecord> Quests);

    sealed record TakeAnswer(QuestRecord Quest, List<RewardLine> Earn);
}

static partial class Errors
{
    public const string QuestNotComplete = "Quest-Not-Complete";
    public const string QuestPrizeIsTaken = "Quest-Prize-Is-Taken";
    public const string QuestRecordNotFound = "Quest-Record-Not-Found";
    public const string InvalidQuestOrStep = "Invalid-Quest-Or-Step-Data";
}
