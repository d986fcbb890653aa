namespace Zelvan.Server;

partial class Club
{
    /// <summary>The records of the running quests. The counts are by condition name, as the client reads them.</summary>
    public List<QuestRecord> Quests { get; init; } = [];

    public DailyLogin DailyLogin { get; init; } = new();
}
