namespace Zelvan.Server;

partial class Club
{
    /// <summary>The friendly in progress when it is a goal-chance match.</summary>
    public long? GoalChanceMatch { get; set; }

    /// <summary>The last goal-chance match whose prize was paid, so that a repeated end pays nothing more.</summary>
    public long? GoalChancePaid { get; set; }

    /// <summary>The friendly in progress when it is one of the day's world matches.</summary>
    public long? WorldGameMatch { get; set; }
}
