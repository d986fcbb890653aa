/*
 * Holds a played half as records: the score with both sides' statistics, and the moves chosen for
 * playback. A MatchBlock joins how a move began, its shot or foul, and how it ended. The
 * JsonPropertyName attributes fix the names on the wire, odd spellings included, so those strings
 * must stay even if a member is renamed.
 */
namespace Zelvan.Server;

/// <summary>A played half: its score with the statistics, and the moves worth showing.</summary>
sealed record HalfReport(HalfScore Score, IReadOnlyList<MatchBlock> Blocks);

/// <summary>One entry of a match's "result": the goals of that half alone. Added time is in game seconds.</summary>
sealed record HalfScore(
    int ExtraTime,
    [property: JsonPropertyName("home_statistics")] TeamStatistics Home,
    [property: JsonPropertyName("away_statistics")] TeamStatistics Away
)
{
    /// <summary>
    /// Read from the statistics rather than stored, so the score cannot disagree with them.
    /// </summary>
    [JsonPropertyName("home_team")]
    public int HomeGoals => Home.Goals;

    [JsonPropertyName("away_team")]
    public int AwayGoals => Away.Goals;
}

/// <summary>
/// HalfSimulator counts these over all the moves of the half, not just those shown. Possession is a
/// percentage, and the two sides' figures add up to 100.
/// </summary>
sealed record TeamStatistics(
    int Possession,
    int Goals,
    int Shots,
    [property: JsonPropertyName("shotsonTarget")] int ShotsOnTarget,
    int Passes,
    int Corners,
    int Offsides,
    int Saves,
    int Outs,
    int Fouls,
    [property: JsonPropertyName("yellowCards")] int YellowCards
);

/// <summary>One move. Most of its members keep their capitals on the wire.</summary>
sealed record MatchBlock(
    int Half,
    [property: JsonPropertyName("attakerStratregy")] AttackStrategy Attack,
    [property: JsonPropertyName("DefenderStratregy")] DeffendStrtegy Defence,
    [property: JsonPropertyName("Possession")] Possession Possession,
    [property: JsonPropertyName("FinalEvent")] FinalEvent FinalEvent,
    [property: JsonPropertyName("Shot")] Shot? Shot = null,
    [property: JsonPropertyName("FoulInfo")] FoulInfo? FoulInfo = null
)
{
    [JsonIgnore]
    public bool IsGoal => FinalEvent.EventType == BlockEventType.Goal;

    /// <summary>Playback stops here for the player to take the chance.</summary>
    [JsonPropertyName("IsGoalChance")]
    public bool IsGoalChance { get; init; }

    /// <summary>
    /// Gives a copy and leaves this move as it was. Highlights uses it to set the time once the
    /// moves to show are chosen.
    /// </summary>
    public MatchBlock At(int time) => this with { Possession = Possession with { Time = time } };
}

/// <summary>
/// Time counts seconds from the start of the match, so minute 10 of the second half is HalfSeconds
/// + 600. It stays 0 until Highlights sets it.
/// </summary>
sealed record Possession(
    [property: JsonPropertyName("Team")] TeamNames Team,
    [property: JsonPropertyName("Situation")] StartSituation Situation,
    [property: JsonPropertyName("Player")] string Player,
    [property: JsonPropertyName("Time")] int Time = 0
);

/// <summary>
/// The next move's restart is worked out from EventType and LastTouchedTeam: a goal names the
/// scoring side, a save the keeper's, a corner or foul the defending one.
/// </summary>
sealed record FinalEvent(
    [property: JsonPropertyName("EventType")] BlockEventType EventType,
    [property: JsonPropertyName("LastTouchedTeam")] TeamNames LastTouchedTeam,
    [property: JsonPropertyName("LastTouched")] string LastTouched
);

/// <summary>
/// Assist is null for a set piece, and when the passer drawn is the shooter himself.
/// </summary>
sealed record Shot(
    [property: JsonPropertyName("Team")] TeamNames Team,
    [property: JsonPropertyName("Player")] string Player,
    [property: JsonPropertyName("ShotType")] ShotType ShotType,
    [property: JsonPropertyName("Assist")] AssistInfo? Assist = null
);

sealed record AssistInfo(
    [property: JsonPropertyName("Player")] string Player,
    [property: JsonPropertyName("PassType")] PassType PassType
);

/// <summary>
/// Team is the side that fouled, not the one that was attacking. Card is null when nobody was
/// booked.
/// </summary>
sealed record FoulInfo(
    [property: JsonPropertyName("Team")] TeamNames Team,
    [property: JsonPropertyName("Fouler")] string Fouler,
    [property: JsonPropertyName("FoulType")] FoulType FoulType,
    [property: JsonPropertyName("Card")] string? Card = null
);
