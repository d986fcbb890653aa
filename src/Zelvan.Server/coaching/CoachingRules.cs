/*
 * Holds the coaching numbers from the content and finds coaches and tasks in them for the
 * endpoints. Check runs once, as Content reads the section, and the endpoints lean on what it
 * ensures, such as unique ids and lengths above 0. The finders return null for what is not listed,
 * and leave it to the caller to refuse.
 */
using static Zelvan.Server.ContentFiles;

namespace Zelvan.Server;

/// <summary>The "coachData" section: the coaches for hire, the tasks they run and what hurrying them costs.</summary>
sealed record CoachingRules(
    [property: JsonPropertyName("coachList")] List<CoachOffer> Coaches,
    [property: JsonPropertyName("finishNowCost")] int SecondsPerGem,
    [property: JsonPropertyName("analyzeTime")] int AnalysisSeconds,
    [property: JsonPropertyName("taskData")] List<TaskRule> Tasks
)
{
    public const string AnalystId = "d";

    public CoachOffer? Find(string? id) => Coaches.Find(coach => coach.Id == id);

    /// <summary>
    /// Matches the enum's name letter for letter: "fast" finds its task, while "Fast" or null finds
    /// none.
    /// </summary>
    public TaskRule? Task(string? type) => Tasks.Find(task => $"{task.Type}" == type);

    /// <summary>The gems that end now what would run until <paramref name="end"/>.</summary>
    public int FinishNowGems(int end, int now) => CoachRules.FinishNowGems(end - now, SecondsPerGem);

    public void Check()
    {
        // With no slots, no slot number can pass the test in AddTask, so the analyst never takes a
        // card.
        Require(
            Find(AnalystId) is { Job: CoachJob.Analyst, Slots: 0 },
            $"the analyst \"{AnalystId}\" must be listed, with no slots"
        );
        var psychologists = Coaches.FindAll(coach => coach.Job == CoachJob.Syco);
        Require(psychologists.Count > 0, "there must be a psychologist for hire");
        // Each price is compared with the next in list order: 10, 20, 30 gives the pairs 10-20 and
        // 20-30 and passes, while two equal prices fail. A single psychologist makes no pair and
        // passes.
        Require(
            psychologists.All(coach => coach.Slots > 0 && coach.Cost.Price > 0)
                && psychologists.Select(coach => coach.Cost.Currency).Distinct().Count() == 1
                && psychologists.Zip(psychologists.Skip(1)).All(pair => pair.First.Cost.Price < pair.Second.Cost.Price),
            "psychologists need slots, and prices that rise in one currency"
        );
        Require(Coaches.DistinctBy(coach => coach.Id).Count() == Coaches.Count, "coach ids must be unique");
        Require(
            new[] { TaskType.fast, TaskType.mid, TaskType.deep }.All(type =>
                Tasks.Exists(task => task.Type == type && task.Add > 0 && task.Length > 0)
            ),
            "fast, mid and deep tasks need a gain and a length"
        );
        Require(SecondsPerGem > 0 && AnalysisSeconds > 0, "finishNowCost and analyzeTime must be above 0");
    }
}

sealed record CoachOffer(string Id, CoachJob Job, [property: JsonPropertyName("slutCount")] int Slots, Cost Cost);

sealed record TaskRule(TaskType Type, int Add, [property: JsonPropertyName("unixLength")] int Length);
