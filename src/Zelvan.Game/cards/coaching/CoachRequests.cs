/*
 * Bodies of the coach and analysis calls. Their members carry no JSON attributes, so renaming one
 * changes what is sent or read.
 */
namespace Zelvan.Game;

public sealed class CoachBuyRequest
{
    public string coach_id;
}

public sealed class CoachBuyResponse
{
    public CoachClass coach;
    public List<ItemReward> cost = [];

    /// <summary>The quests that the coins paid counted for.</summary>
    public List<UserQuestClass>? quest;
}

public sealed class CoachLevelUpRequest
{
    public int id;
}

/// <summary>
/// Serves both to start and to finish a task; id is the employment's number, CoachClass.Id, not the
/// coach's string id.
/// </summary>
public sealed record TaskRequest(int id, int pk, int slut, string type);

public sealed class AddTaskResponse
{
    public CoachClass coach;
    public ChangeSpirit player;
    public List<ItemReward> cost = [];
    public List<UserQuestClass>? quest;
}

public sealed class StartAnalysRequest
{
    public int matchid;
}

public sealed class AnalystResponse
{
    public int matchid;
    public int unix;
    public List<UserQuestClass> quest = [];
}
