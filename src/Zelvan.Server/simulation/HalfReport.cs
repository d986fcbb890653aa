using System.Text.Json.Serialization;

namespace Zelvan.Server;

/// <summary>A played half: its score with the statistics, and the moves worth showing.</summary>
sealed record HalfReport(HalfScore Score, IReadOnlyList<MatchBlock> Blocks);

/// <summary>One entry of a match's "result": the goals of that half alone. Added time is in game seconds.</summary>
sealed record HalfScore(
    [property: JsonPropertyName("extra_time")] int ExtraTime,
    [property: JsonPropertyName("home_statistics")] TeamStatistics Home,
    [property: JsonPropertyName("away_statistics")] TeamStatistics Away
)
{
    [JsonPropertyName("home_team")]
    public int HomeGoals => Home.Goals;

    [JsonPropertyName("away_team")]
    public int AwayGoals => Away.Goals;
}

sealed record TeamStatistics(
    [property: JsonPropertyName("possession")] int Possession,
    [property: JsonPropertyName("goals")] int Goals,
    [property: JsonPropertyName("shots")] int Shots,
    [property: JsonPropertyName("shotsonTarget")] int ShotsOnTarget,
    [property: JsonPropertyName("passes")] int Passes,
    [property: JsonPropertyName("corners")] int Corners,
    [property: JsonPropertyName("offsides")] int Offsides,
    [property: JsonPropertyName("saves")] int Saves,
    [property: JsonPropertyName("outs")] int Outs,
    [property: JsonPropertyName("fouls")] int Fouls,
    [property: JsonPropertyName("yellowCards")] int YellowCards
);

/// <summary>One move. Members without an attribute travel under their own names, capitals included.</summary>
sealed record MatchBlock(
    [property: JsonPropertyName("half")] int Half,
    [property: JsonPropertyName("attakerStratregy")] AttackStrategy Attack,
    [property: JsonPropertyName("DefenderStratregy")] DeffendStrtegy Defence,
    Possession Possession,
    FinalEvent FinalEvent,
    Shot? Shot = null,
    FoulInfo? FoulInfo = null
)
{
    [JsonIgnore]
    public bool IsGoal => FinalEvent.EventType == BlockEventType.Goal;

    public MatchBlock At(int time) => this with { Possession = Possession with { Time = time } };
}

sealed record Possession(TeamNames Team, StartSituation Situation, string Player, int Time = 0);

sealed record FinalEvent(BlockEventType EventType, TeamNames LastTouchedTeam, string LastTouched);

sealed record Shot(TeamNames Team, string Player, ShotType ShotType, AssistInfo? Assist);

sealed record AssistInfo(string Player, PassType PassType);

sealed record FoulInfo(TeamNames Team, string Fouler, FoulType FoulType, string? Card);
