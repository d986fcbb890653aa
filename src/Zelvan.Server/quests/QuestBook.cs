using static Zelvan.Server.ContentFiles;

namespace Zelvan.Server;

/// <summary>
/// The section "questsdata": the quests to hand out. One daily quest a day and one weekly quest a week take turns
/// from their lists; every season quest runs all season. Each period's quests get new ids.
/// </summary>
sealed record QuestBook(List<QuestPlan> Daily, List<QuestPlan> Weekly, List<QuestPlan> Season)
{
    // Every profile asks for the quests of the moment, which change only with the day: the last periods' are kept.
    // A whole object, so that a call on another thread sees a period and its quests together.
    IssuedAt? issued;

    sealed record IssuedAt(SeasonCalendar Seasons, int Day, int Week, int Season, List<QuestView> Running)
    {
        public Verbatim Written => field ??= Verbatim.Of(Running);
    }

    /// <summary>The quests as the wire has them. Those of the moment alone, as most clubs have them, are written once.</summary>
    public Verbatim Written(List<QuestView> quests) =>
        issued is { } last
        && quests.Count == last.Running.Count
        && quests.Zip(last.Running).All(pair => ReferenceEquals(pair.First, pair.Second))
            ? last.Written
            : Verbatim.Of(quests);

    /// <summary>The quests running at that moment, in the order the client lists them. The list is shared: read it only.</summary>
    public List<QuestView> At(DateTimeOffset time, SeasonCalendar seasons)
    {
        var (season, day, week) = (seasons.At(time), GameDay.Number(time), GameDay.WeekNumber(time));
        if (
            issued is { } last
            && ReferenceEquals(last.Seasons, seasons)
            && (last.Day, last.Week, last.Season) == (day, week, season.Id)
        )
            return last.Running;
        List<QuestView> running = [];
        if (DailyOf(day) is { } daily)
            running.Add(daily);
        if (WeeklyOf(week) is { } weekly)
            running.Add(weekly);
        running.AddRange(Season.Select((_, index) => SeasonOf(season, index)!));
        issued = new(seasons, day, week, season.Id, running);
        return running;
    }

    /// <summary>
    /// The quest once handed out under that id, so that a prize earned before its period ended can still be claimed.
    /// None when the id names no period of these lists.
    /// </summary>
    public QuestView? Issued(string id, SeasonCalendar seasons)
    {
        var parts = id.Split('-');
        if (parts.Length < 2 || !int.TryParse(parts[1], out int number))
            return null;
        return (parts[0], parts.Length) switch
        {
            ("daily", 2) => DailyOf(number),
            ("weekly", 2) => WeeklyOf(number),
            ("season", 3) when number > 0 && int.TryParse(parts[2], out int index) => SeasonOf(
                seasons.Number(number),
                index - 1
            ),
            _ => null,
        };
    }

    QuestView? DailyOf(int day) =>
        Daily.Count == 0
            ? null
            : Daily[Math.Abs(day % Daily.Count)]
                .Issue($"daily-{day}", QuestType.Daily, day, GameDay.Start(day), GameDay.Start(day + 1));

    QuestView? WeeklyOf(int week)
    {
        if (Weekly.Count == 0)
            return null;
        var first = GameDay.FirstOfWeek(week);
        return Weekly[Math.Abs(week % Weekly.Count)]
            .Issue($"weekly-{week}", QuestType.Weekly, week, GameDay.Start(first), GameDay.Start(first + 7));
    }

    QuestView? SeasonOf(Season season, int index) =>
        index < 0 || index >= Season.Count
            ? null
            : Season[index]
                .Issue(
                    $"season-{season.Id}-{index + 1}",
                    QuestType.Season,
                    season.Id,
                    (int)season.StartUnix,
                    (int)season.NextStartUnix
                );

    public void Check(Content content)
    {
        foreach (var plan in Daily.Concat(Weekly).Concat(Season))
        {
            Require(plan.Title.Length > 0 && plan.Quests.Count > 0, "a quest needs a title and a condition");
            foreach (var condition in plan.Quests)
            {
                Require(
                    condition is { Condition: not QuestCondition.None, Target: > 0 },
                    $"{plan.Title}: every condition needs a kind and a target"
                );
                content.CheckBundle(condition.Earn);
            }
            content.CheckBundle(plan.Earn);
        }
    }
}

/// <summary>A quest as it is written in the content: what it asks, and what it pays for each part and for all.</summary>
sealed record QuestPlan(string Title, List<ConditionPlan> Quests, Bundle Earn)
{
    public QuestView Issue(string id, QuestType type, int day, int start, int end) =>
        new(
            id,
            type,
            Title,
            day,
            start,
            end,
            [.. Quests.Select((condition, index) => condition.Issue($"{index + 1}"))],
            Earn
        );
}

/// <summary>One thing to do. Only the client's first step counts, so a plan has one.</summary>
sealed record ConditionPlan(QuestCondition Condition, int Target, Bundle Earn, string? Data = null)
{
    public ConditionView Issue(string stepId) => new(Condition, [new(stepId, Target, Earn, Data)]);
}

/// <summary>A quest on the wire, in the profile's "questsdata".</summary>
sealed record QuestView(
    string Id,
    QuestType Type,
    string Title,
    int Day,
    [property: JsonPropertyName("startUnix")] int StartUnix,
    [property: JsonPropertyName("endUnix")] int EndUnix,
    List<ConditionView> Quests,
    Bundle Earn
)
{
    /// <summary>The step id under which the quest's own prize is taken.</summary>
    public const string RootStep = "Root";

    public ConditionView? FindStep(string stepId) => Quests.Find(condition => condition.Step.Id == stepId);

    public bool IsComplete(ConditionView condition, QuestRecord record) =>
        record.Progress.GetValueOrDefault($"{condition.Condition}") >= condition.Step.Target;

    public bool IsComplete(QuestRecord record) => Quests.TrueForAll(condition => IsComplete(condition, record));

    /// <summary>Whether a prize of the quest, a part's or its own, is earned and not yet taken.</summary>
    public bool HasPrizeWaiting(QuestRecord record) =>
        Quests.Exists(condition => IsComplete(condition, record) && !record.Take.Contains(condition.Step.Id))
        || (IsComplete(record) && !record.Take.Contains(RootStep));
}

sealed record ConditionView(QuestCondition Condition, List<StepView> Steps)
{
    [JsonIgnore]
    public StepView Step => Steps[0];
}

sealed record StepView(string Id, int Target, Bundle Earn, string? Data);
