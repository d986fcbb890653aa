using System.Runtime.Serialization;
using Newtonsoft.Json.Serialization;

namespace Zelvan.Game;

/// <summary>The "coachData" section.</summary>
public sealed class CoachData
{
    public List<CoachListData> coachList = [];

    /// <summary>Seconds of remaining time that one gem buys.</summary>
    public int finishNowCost;
    public int analyzeTime;
    public List<CoachTaskData> taskData = [];
}

/// <summary>A coach for hire.</summary>
public sealed class CoachListData
{
    public string id;
    public CoachJob job;

    /// <summary>How many tasks he runs at once.</summary>
    public int slutCount;
    public CostShopClass cost = new();

    [OnError]
    void SkipBadMember(StreamingContext context, ErrorContext error) => error.Handled = true;
}

public sealed class CoachTaskData
{
    public TaskType type;

    /// <summary>Steps of morale gained.</summary>
    public int add;
    public int unixLength;
}

public sealed class CoachDataController(CoachData data)
{
    public CoachData CoachData = data;

    public CoachTaskData? GetTask(TaskType type) => CoachData.taskData.Find(task => task.type == type);

    public CoachListData? GetCoach(string id) => CoachData.coachList.Find(coach => coach.id == id);

    public CoachListData? GetCoach(CoachClass coach) => GetCoach(coach.CoachId);

    /// <summary>The price of ending now a task or analysis that would run until <paramref name="endUnix"/>.</summary>
    public CostShopClass FinishNowPrice(int endUnix) =>
        new(
            CurrencyType.Gem,
            CoachRules.FinishNowGems(endUnix - UnixTimeHandler.Instance.Now_unix, CoachData.finishNowCost)
        );
}
